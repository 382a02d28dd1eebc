using Engine.Core;

namespace Vka.Session;

/// <summary>
/// Stand-ins for parts of the scene that are not built yet report their first call, once per
/// stand-in and host, so the developer log shows what the game tried to reach.
/// </summary>
public static class Placeholder
{
    private sealed class Reported
    {
        public HashSet<string> Names { get; } = new(StringComparer.Ordinal);
    }

    /// <summary>Logs "placeholder … called: …" the first time this stand-in is called.</summary>
    public static void Called(object standIn, string operation)
    {
        string name = standIn switch
        {
            string s => s,
            Component c => $"{c.GetType().Name} on {c.SceneObject.Name}",
            _ => standIn.GetType().Name,
        };
        var ctx = EngineContext.CurrentOrNull;
        if (ctx != null && !ctx.GetService<Reported>().Names.Add(name)) return;
        DevLog.Info($"[Scene] placeholder {name} called: {operation} (further calls are not logged)");
    }
}
