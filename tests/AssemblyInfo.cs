// There is one running world to a process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
