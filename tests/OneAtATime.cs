// One host is current in a process, so the tests of an assembly take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
