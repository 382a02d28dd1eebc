namespace Vka.Tests.Shell;

/// <summary>Tests that set the hand-over values of <see cref="Vka.Model.GameConfig"/> run alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameConfigCollection
{
    public const string Name = "GameConfig";
}
