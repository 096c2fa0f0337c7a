using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Makes rigs (content/rigs/NAME.json) an asset kind as soon as the engine is loaded, before any content is read.</summary>
internal static class RigAssetKind
{
#pragma warning disable CA2255 // the engine is the program's own library; registering its asset kinds at load is the point
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Register() => AssetKinds.Register<Rig>("rigs", ".json", RigReader.Load);
}
