// Every game window opens at the same place on the one display, and a screenshot shows whatever lies on top:
// the window tests take their turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
