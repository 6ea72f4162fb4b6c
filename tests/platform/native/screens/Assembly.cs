// The engine's scenes and canvases are one per process, so the screens are tried one test at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
