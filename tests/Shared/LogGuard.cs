using Engine.Core;

namespace Vka.Tests.Shared;

/// <summary>
/// For tests without a host: fails at the end of the test when a DevLog error was logged on the
/// test's thread, unless <see cref="ExpectErrors"/> was set. Derive the test class from it.
/// </summary>
public abstract class LogGuard : IDisposable
{
    private readonly LogCapture capture = DevLog.Capture();

    /// <summary>The lines logged so far on this thread.</summary>
    protected LogCapture Log => capture;

    protected bool ExpectErrors { get; set; }

    public virtual void Dispose()
    {
        capture.Dispose();
        GC.SuppressFinalize(this);
        var errors = capture.Errors.Select(e => e.Message).ToList();
        if (!ExpectErrors && errors.Count > 0)
            throw new UnexpectedLogErrorException(string.Join(Environment.NewLine, errors));
    }
}
