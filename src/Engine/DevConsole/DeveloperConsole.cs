using Engine.Core;

namespace Engine.DevConsole;

/// <summary>
/// The developer console of the running host. Components register in Start and withdraw in
/// OnDestroy; any other object (a settings holder, say) may register too.
/// </summary>
public static class DeveloperConsole
{
    /// <summary>The command registry of the running host.</summary>
    public static CommandRegistry Registry => EngineContext.Current.GetService<CommandRegistry>();

    /// <summary>Offers the registrar's [Command] methods; returns how many were taken.</summary>
    public static int Register(object registrar) => Registry.Register(registrar);

    /// <summary>Withdraws the registrar's commands; does nothing when no host runs.</summary>
    public static void Unregister(object registrar) =>
        EngineContext.CurrentOrNull?.FindService<CommandRegistry>()?.Unregister(registrar);

    /// <summary>
    /// True while an overlay is open, and in the frame after it closes: keyboard shortcuts of the
    /// game should stand still then, so that typing a command (or Escape) does not reach them.
    /// </summary>
    public static bool CapturesKeyboard =>
        EngineContext.CurrentOrNull is { } ctx && ctx.GetService<CommandRegistry>().KeyboardHeldUntilFrame >= ctx.Time.FrameCount;

    /// <summary>Runs a typed line as if entered in the overlay.</summary>
    public static CommandResult Execute(string line) => Registry.Execute(line);
}
