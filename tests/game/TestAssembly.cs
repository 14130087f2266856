// The game keeps much in statics on one engine, so its tests never run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
