// The game keeps static state (profile, tables, scenes), so this assembly's tests run one after
// another; the test assemblies themselves run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
