namespace Engine;

/// <summary>The names of the sorting layers, back to front. Unknown names draw on "Default".</summary>
public static class SortingLayers
{
    public static readonly List<string> Names = new() { "Background", "Default", "Foreground", "IceSmoke", "Effects", "UI" };

    public static int IndexOf(string name)
    {
        int i = Names.IndexOf(name ?? "Default");
        return i < 0 ? Names.IndexOf("Default") : i;
    }
}
