// The engine keeps one world per process: tests share it, so they run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
