// Every test drives its own game window, found by its title: two at once would take each other's windows.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
