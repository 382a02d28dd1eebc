using Engine.Core;
using Engine.Localization;

namespace Vka.Tests.Model;

/// <summary>A headless host on a temporary content folder that holds only the given translation files.</summary>
internal sealed class TranslationHost : IDisposable
{
    private readonly string root;

    /// <summary>Each file is written as "&lt;name&gt;.json" into the translation folder.</summary>
    public TranslationHost(string prefix, params (string Name, string Json)[] files)
    {
        root = Directory.CreateTempSubdirectory(prefix).FullName;
        string folder = Path.Combine(root, TranslationStore.FolderName);
        Directory.CreateDirectory(folder);
        foreach (var (name, json) in files) File.WriteAllText(Path.Combine(folder, name + ".json"), json);
        Host = new HeadlessHost(new HostOptions { ContentRoot = root, DataFolder = Path.Combine(root, "data") });
    }

    public HeadlessHost Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(root, true);
    }
}
