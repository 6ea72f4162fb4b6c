// The engine and the table's model are static: one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
