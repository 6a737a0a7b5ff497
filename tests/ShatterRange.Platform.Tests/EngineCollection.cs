namespace ShatterRange.Tests;

/// <summary>Tests that start an engine share game-wide state and run one at a time.</summary>
[CollectionDefinition("Engine", DisableParallelization = true)]
public sealed class EngineCollection;
