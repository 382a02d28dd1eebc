namespace Vka.Tests.Shell;

public class ArchitectureTests
{
    [Fact]
    public void TheGameTalksOnlyToTheEngineNotToTheRenderer()
    {
        var refs = typeof(Vka.Program).Assembly.GetReferencedAssemblies().Select(a => a.Name).ToList();
        Assert.Contains("Engine", refs);
        Assert.DoesNotContain("Raylib-cs", refs);
    }
}
