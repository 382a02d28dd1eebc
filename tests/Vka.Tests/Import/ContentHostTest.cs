using Engine.Core;
using Vka.Tests.Shared;

namespace Vka.Tests.Import;

/// <summary>A test class whose host serves a content folder for the length of one test.</summary>
public abstract class ContentHostTest(string contentRoot) : LogGuard
{
    private readonly HeadlessHost host = new(new HostOptions { ContentRoot = contentRoot });

    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }
}
