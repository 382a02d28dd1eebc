namespace Engine.Tests.DevConsole;

/// <summary>Window tests run one at a time.</summary>
[CollectionDefinition(nameof(WindowCollection), DisableParallelization = true)]
public sealed class WindowCollection;
