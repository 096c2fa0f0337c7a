using System.Collections;
using Engine;

namespace Game;

/// <summary>
/// What the premium story scripts add to the level-script pattern. A story wave's gate also asks whether the
/// level scene plays this script's story, the scripts drive the level scene's shared actors (Tumbo, the villain
/// of his rig, Wenna) instead of actors of their own, their first frame shows the scenery of the wave being
/// played, and they name animations by the clips of the actors' artwork.
/// </summary>
public abstract class StoryScript : LevelScript
{
    /// <summary>The story of the level scene's story table this script plays (0 to 2).</summary>
    protected abstract int StoryIndex { get; }

    /// <summary>The scenery roots, one per wave.</summary>
    protected abstract List<GameObject> Waves { get; }

    /// <summary>The story gate: the level scene plays this story, and this wave of it.</summary>
    protected bool IsStoryWave(int index) => GameController.ins.indexLevel == StoryIndex && IsWave(index);

    protected static Tumbo Hero => GameController.ins.tumboPref;
    protected static Tumbo Villain => GameController.ins.blackPref;
    protected static Wenna Heroine => GameController.ins.wennaPref;

    // The camera stays where the level scene put it.
    protected override void Start() => ShowOnly(Waves, GameController.ins.indexSpawnmap);

    public void NextWave() => GameController.ins.NextWave();

    /// <summary>Plays a clip of the actor's artwork on track 0, replacing what plays.</summary>
    public void SetAnimSpine(Tumbo tumbo, string nameAnim, bool loop) => SetAnimation(tumbo, nameAnim, loop);

    /// <summary>Queues a clip on track 0: <paramref name="timedelay"/> seconds after the entry before it started, or at its end for 0.</summary>
    public void AddAnimSpine(Tumbo tumbo, string nameAnim, bool loop, float timedelay) => QueueAnimation(tumbo, nameAnim, loop, timedelay);
}
