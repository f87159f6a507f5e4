namespace Ryn.Tests;

/// <summary>The stage and the game's state are static, so every test that touches them joins this collection and takes its turn.</summary>
[CollectionDefinition(Name)]
public sealed class StageCollection
{
    public const string Name = "Stage";
}
