/*
 * Runs the menu components inside a headless host, so that frames, scene loads and input happen
 * only when a test asks for them. The first two tests cover the level list and the scrolling
 * credits. The other two follow one audio utility through scene changes: it outlives the menu that
 * built it, and a second one made by a rebuilt menu has to give way. Time moves through Step and
 * RunFor, so fades and waits are checked at chosen moments.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Core;
using Engine.Input;
using Engine.MenuKit;
using Engine.Tests.Audio;

namespace Engine.Tests.MenuKit;

public class MenuKitTests
{
    /// <summary>
    /// Stands in for a real entry row. It keeps the level it was handed, so the test can tell which
    /// level each copy received.
    /// </summary>
    private sealed class EntryView : Component, ILevelSelectEntry
    {
        public LevelDefinition? Level;
        public void SetLevel(LevelDefinition level) => Level = level;
    }

    [Fact]
    public void TheLevelSelectPanelMakesOneEntryPerLevelAndReplacesThemWhenReopened()
    {
        using var host = new HeadlessHost();
        var menu = new SceneObject("menu");
        var panel = new SceneObject("panel", menu);
        panel.SetActive(false);
        var content = new SceneObject("content", panel);
        // The template sits under the menu and not under the content object, so the content's
        // children are the generated entries alone.
        var template = new SceneObject("entry", menu);
        template.AddComponent<EntryView>();
        var kit = menu.AddComponent<LevelSelectPanel>();
        kit.Panel = panel;
        kit.Content = content;
        kit.EntryTemplate = template;
        kit.Levels.Add(new LevelDefinition(1, "Training", "Game", Subtitle: "Start here"));
        kit.Levels.Add(new LevelDefinition(2, "Operation", "Game", Locked: true));

        // Opened twice on purpose: two levels must still give two children, where entries that
        // were not replaced would give four.
        kit.OpenPanel();
        kit.OpenPanel();
        host.Step();

        Assert.True(kit.IsOpen);
        Assert.False(template.ActiveSelf);
        Assert.Equal(new[] { "Level 1", "Level 2" }, content.Children.Select(c => c.Name));
        Assert.Equal(new[] { "Training", "Operation" }, content.Children.Select(c => c.GetComponent<EntryView>()!.Level!.Name));
        Assert.True(content.Children[1].GetComponent<EntryView>()!.Level!.Locked);
        kit.ClosePanel();
        Assert.False(kit.IsOpen);
    }

    [Fact]
    public void CreditsWaitThenScrollAndHoldStillWhileThePointerIsPressed()
    {
        using var host = new HeadlessHost();
        // X and Z start away from zero to show that the credits put the whole position back to the
        // origin, not just Y.
        var content = new SceneObject("content") { LocalPosition = new Vector3(5, 0, 1) };
        var credits = new SceneObject("credits").AddComponent<ScrollingCredits>();
        credits.Content = content;
        credits.Max = 2;

        // The first three seconds pass without movement, and the next two bring Y to 1.
        host.Step(1);
        host.Step(2);
        Assert.Equal(new Vector3(0, 0, 0), content.LocalPosition);
        host.Step(2);
        Assert.Equal(1f, content.LocalPosition.Y, 3);

        // Two seconds with the button held must add nothing; scrolling goes on from 1 after
        // release.
        host.Input.SetButton(PointerButton.Left, true);
        host.Step(2);
        Assert.Equal(1f, content.LocalPosition.Y, 3);
        host.Input.SetButton(PointerButton.Left, false);
        // Ten seconds would carry the content well past 2, so the exact result shows that Max is a
        // hard stop.
        host.Step(10);
        Assert.Equal(2f, content.LocalPosition.Y);
    }

    [Fact]
    public void TheAudioUtilityPlaysNamedSoundsAndFadesTheMusicAcrossASceneChange()
    {
        using var host = new HeadlessHost();
        host.Scenes.Register("Menu", _ => new SceneObject("audio").AddComponent<MenuAudio>());
        host.Scenes.Register("Loading", _ => { });
        host.LoadScene("Menu");
        var audio = MenuAudio.Current!;
        var menuTrack = AudioSourceTests.Tone(220, 30);
        var loadingTrack = AudioSourceTests.Tone(330, 30);
        audio.AddSound("Hover", AudioSourceTests.Tone(880, 0.2f));
        audio.SetSceneMusic("Loading", loadingTrack);
        audio.PlayMusic(menuTrack);
        audio.PlaySound("Hover");
        // Capture starts after the known sound was played, so the single warning can only come
        // from "Missing".
        using var log = DevLog.Capture();
        audio.PlaySound("Missing");
        Assert.Single(log.Warnings);

        // With game time stopped, the fade can only progress on unscaled time, as a menu opened
        // from a paused game needs.
        GameTime.TimeScale = 0;
        audio.ChangeScene("Loading");
        // Half a second brings the volume to about half. The further 0.6 s takes it past the end
        // of a fade of about one second, so it must be exactly 0.
        host.RunFor(0.5);
        Assert.InRange(audio.Music.Volume, 0.4f, 0.6f);
        host.RunFor(0.6);
        Assert.Equal(0f, audio.Music.Volume);

        host.LoadScene("Loading");
        host.LoadScene("Menu"); // a second utility in the rebuilt menu gives way to the first
        host.Step();
        Assert.Single(host.Scenes.FindObjectsOfType<MenuAudio>());
        // Loaded without a ChangeScene call: the surviving utility must still find the track set
        // for this scene and bring it back to full volume.
        host.LoadScene("Loading");
        host.RunFor(1.1);
        Assert.Same(audio, MenuAudio.Current);
        Assert.Same(loadingTrack, audio.Music.Clip);
        Assert.True(audio.Music.IsPlaying);
        Assert.Equal(1f, audio.Music.Volume);
    }

    [Fact]
    public void TheMenuTrackFallsSilentInAnAnnouncedSceneWithoutMusicAndReturnsWithTheRebuiltMenu()
    {
        using var host = new HeadlessHost();
        var menuTrack = AudioSourceTests.Tone(220, 30);
        var built = new List<MenuAudio>();
        AudioSource? wired = null;
        host.Scenes.Register("Menu", _ =>
        {
            var a = new SceneObject("audio").AddComponent<MenuAudio>();
            a.AddSound("Hover", AudioSourceTests.Tone(880, 0.2f));
            a.SetSceneMusic("Menu", menuTrack);
            // Kept from every build, to check later that the rebuilt menu's component hands out
            // the surviving music source instead of one of its own.
            wired = a.Music;
            built.Add(a);
        });
        host.Scenes.Register("Loading", _ => { });
        host.Scenes.Register("Game", _ => { });

        host.LoadScene("Menu");
        // PlayMusic is never called here; the track set for "Menu" starts by itself and has
        // reached full volume after 1.1 s.
        host.RunFor(1.1);
        var music = MenuAudio.Current!.Music;
        Assert.Same(menuTrack, music.Clip);
        Assert.True(music.IsPlaying);
        Assert.Equal(1f, music.Volume);

        host.LoadScene("Loading");
        // Silenced by hand in the loading scene first, so the later return to volume 1 has to undo
        // this fade as well.
        MenuAudio.Current!.FadeMusicVolume(0f);
        // "Game" is announced but has no track, so the menu music has to stop and not merely carry
        // on at volume 0.
        MenuAudio.Current!.ChangeScene("Game");
        host.LoadScene("Game");
        host.RunFor(1.1);
        Assert.False(music.IsPlaying);
        Assert.Equal(0f, music.Volume);

        using var log = DevLog.Capture();
        host.LoadScene("Menu");
        Assert.Same(music, wired);
        // built[1] is the component that gave way. A button wired to it must still be able to play
        // "Hover" without a warning.
        built[1].PlaySound("Hover");
        host.RunFor(1.1);
        Assert.Empty(log.Warnings);
        Assert.Same(built[0], MenuAudio.Current);
        Assert.Single(host.Scenes.FindObjectsOfType<MenuAudio>());
        Assert.True(music.IsPlaying);
        Assert.Equal(1f, music.Volume);
    }
}
