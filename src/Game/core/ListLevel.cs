using Engine;

namespace Game;

/// <summary>A level table: entry i is the template of main level i (or of premium story i).</summary>
[Serializable]
public class ListLevel
{
    public List<ListMap> listSumlevel = new();
}

/// <summary>One entry of a level table: the level template, carrying its script and the scenery of its waves.</summary>
[Serializable]
public class ListMap
{
    public GameObject level;
}
