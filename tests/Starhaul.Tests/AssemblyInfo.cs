// The managers are singletons, so one process holds one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
