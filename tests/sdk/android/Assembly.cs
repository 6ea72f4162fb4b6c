// A process has one JVM and one engine at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
