using Engine;

namespace KeshNamespace.KeshScripts;

/// <summary>An arithmetic gate: shows a random operation and operand, and goes when a player or a bot touches it.</summary>
public sealed class item : Component
{
    public int current;
    /// <summary>The gate's caption; it goes with the gate.</summary>
    public Label txtIndex;
    public int index;

    protected override void Start()
    {
        current = Rand.Range(0, 4);
        SwitchItem();
    }

    public void SwitchItem()
    {
        string op;
        switch (current)
        {
            case 0: op = "+"; index = Rand.Range(1, 12); break;
            case 1: op = "-"; index = Rand.Range(2, 12); break;
            case 2: op = "/"; index = Rand.Range(2, 4); break;
            case 3: op = "*"; index = 2; break;
            default: return;
        }
        if (txtIndex != null) txtIndex.Text = op + index;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Player") && !other.CompareTag("Bot")) return;
        GameObject.SetActive(false);
        if (txtIndex != null) txtIndex.GameObject.SetActive(false);
    }
}
