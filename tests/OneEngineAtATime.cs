// The engine is reached through statics, so two cannot run side by side in one load context.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
