/*
 * Each of these actors blanks its caption and deactivates its text object in Start, skipping
 * whichever reference is null. Only PlayerBlue can also be reached through a static field.
 */
using Engine;

namespace DevScenes;

/// <summary>Prototype actor: clears its tutorial caption and hides its name tag when it starts.</summary>
public sealed class PlayerBlue : Component
{
    public static PlayerBlue ins;
    public GameObject textPlayer;
    public Label textTutPlayer;
    public Rigidbody2D rigidbody2d;

    protected override void Awake() => ins = this;

    protected override void Start()
    {
        if (textTutPlayer != null) textTutPlayer.Text = " ";
        textPlayer?.SetActive(false);
    }

    public void MovePlayerBlue() { }

    protected override void OnDestroy()
    {
        // Clears the field only while it still refers to this actor, so destroying an older one
        // cannot wipe the reference to a newer one.
        if (ReferenceEquals(ins, this)) ins = null;
    }
}

/// <summary>
/// Starts like PlayerBlue but registers no static instance.
/// </summary>
public sealed class PlayerPink : Component
{
    public Rigidbody2D rigidbody2d;
    public GameObject textPlayer;
    public Label textTutPlayer;

    protected override void Start()
    {
        if (textTutPlayer != null) textTutPlayer.Text = " ";
        textPlayer?.SetActive(false);
    }
}

/// <summary>
/// Keeps no static instance, so several can coexist.
/// </summary>
public sealed class Enemy : Component
{
    public Rigidbody2D rigidbody2d;
    public GameObject textEnemy;
    public Label textTutEnemy;

    protected override void Start()
    {
        if (textTutEnemy != null) textTutEnemy.Text = " ";
        textEnemy?.SetActive(false);
    }
}
