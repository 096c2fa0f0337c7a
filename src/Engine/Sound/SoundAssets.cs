using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Sound clips are assets: content/sounds/NAME.json is a recipe synthesised into the clip NAME.</summary>
public static class SoundAssets
{
    public const string Folder = "sounds";
    public const string Extension = ".json";

    // Registered as soon as the engine assembly loads, so the content loader finds the kind whoever starts first.
#pragma warning disable CA2255 // the engine is the one place that knows this kind, and it has no start-up call of its own
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void RegisterOnLoad() => Register();

    // The content loader puts the file's name in front of any error, so the recipe's own message leaves it out.
    public static void Register() => AssetKinds.Register(Folder, Extension, (path, name) => Synthesizer.Load(path, name, source: null));
}
