/*
 * Checks a start whose main content is broken JSON: the presenter must not run, an error is
 * logged, the menu scene becomes active and the stored experience survives. The loader and the
 * menu scene are put in place between building the world and starting it.
 */
using Engine.Core;
using Vka.Model;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Session.Hub;

[Collection(ProcessWideCollection.Name)]
public sealed class PresenterFailureTests
{
    [Fact]
    public void ContentThatCannotBeReadStopsTheStartAndLeavesForTheMenuWithTheDatabaseIntact()
    {
        // A start without the menu is the case that rebuilds the database, so the raised
        // experience would be lost if the rebuild ran before the content was read.
        using var hub = new HubWorld(startedFromMenu: false);
        hub.World.ExpectErrors = true;
        long experience = hub.World.Repo.GetExperience() + 777;
        hub.World.Repo.SetExperience(experience);
        var content = hub.Host.Context.Content;
        content.RegisterLoader<TextAsset>([".json"], (full, path) =>
            new TextAsset(Path.GetFileNameWithoutExtension(full), path == QzJSONInputParser.MainContentPath ? "{ \"countries\": [ broken" : File.ReadAllText(full)));
        // Content cached earlier would be served without asking the new loader, and the broken
        // text would never be read.
        content.ClearCache();
        hub.Host.Scenes.Register("MainMenu", _ => new SceneObject("Menu"));

        hub.Start();
        hub.Host.Step();

        Assert.False(hub.Presenter.IsRunning);
        Assert.Contains(hub.World.Log.Errors, e => e.Message.Contains("the game cannot start on main.db", StringComparison.Ordinal));
        Assert.Equal("MainMenu", hub.Host.Scenes.ActiveScene.Name);
        Assert.Equal(experience, hub.World.Repo.GetExperience());
        Assert.DoesNotContain("WorldMap.PaintCountries()", hub.Log.Lines);
    }
}
