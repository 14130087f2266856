// The parser registry, its special characters and the scalar scratch buffers are process-wide and not
// re-entrant, as in the console itself: the tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
