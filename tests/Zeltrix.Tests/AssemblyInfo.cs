// The engine and the game keep their state in statics, so one run exists at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
