using Engine;

namespace DevScenes;

/// <summary>Each tap moves a random number from the first list to the second and shows it.</summary>
public sealed class DemoRandom : Component
{
    public List<int> listtest1 = new();
    public List<int> listtest2 = new();
    public Button btt;
    public Label textt;

    protected override void Start() => btt?.OnClick.AddListener(ButtonClick);

    public void ButtonClick()
    {
        if (listtest1.Count == 0) return;
        int j = Rand.Range(0, listtest1.Count);
        int value = listtest1[j];
        if (textt != null) textt.Text = value.ToString();
        listtest1.Remove(value);
        listtest2.Add(value);
    }
}
