using BenchmarkDotNet.Running;

namespace Engine.Bench;

public static class Program
{
    /// <summary>dotnet run -c Release --project bench/Engine.Bench -- --filter '*'</summary>
    public static void Main(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}
