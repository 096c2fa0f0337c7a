using Engine;

namespace Game;

/// <summary>An answer table: one entry per main level (or per premium story).</summary>
[Serializable]
public class ListbuttonLevelanswer
{
    public List<ListButtonMapAnswer> listLevelButtonAnswer = new();
}

/// <summary>The answers of one level: one entry per wave.</summary>
[Serializable]
public class ListButtonMapAnswer
{
    public List<ListbuttonAnswer> listmapAnswer = new();
}

/// <summary>The question of one wave: the pictures, the right side and the caption.</summary>
[Serializable]
public class ListbuttonAnswer
{
    public Sprite imageSpriteleft;
    public Sprite imageSpriteright;
    /// <summary>The third-answer picture; none leaves the third button's picture as it was.</summary>
    public Sprite imageSpriteADS;
    /// <summary>"left" or "right", compared exactly; anything else makes both sides wrong.</summary>
    public string answer = "";
    public string textStage = "";
    /// <summary>
    /// The actor who thinks at this question, by its object's name in the level (or a path from it): its own
    /// thought bubble shows the "?" over its head while the question is open. Empty: the HUD's cloud instead.
    /// </summary>
    public string thinker = "";
}
