using System.Collections;
using Engine;

namespace Game.Tests.Levels;

/// <summary>
/// A level script of two tiny waves written in the shared pattern: wave 0 behind an immediate gate, wave 1
/// behind a deferred one. Each wave counts its passes by frame; wave 0 has a one-shot trigger that waits a
/// timed step and then falls through into the block after it, a walk and a clock spawner.
/// </summary>
public class LevelPatternFixture : LevelScript
{
    public int wave;
    public bool triggered, walking, spawning, arrived;
    public int triggerFires, stepRuns, spawned;
    public float startTime;
    public GameObject walker;
    public GameObject cloneTemplate;
    public readonly Dictionary<int, int> passesA = new(), passesB = new(), afterBlockA = new();
    public int touchedByOtherWave;

    protected override int CurrentWave => wave;

    protected override void Update()
    {
        StartWave(WaveA());
        StartWave(WaveB());
    }

    static void Count(Dictionary<int, int> d) => d[Time.FrameCount] = d.GetValueOrDefault(Time.FrameCount) + 1;

    IEnumerator WaveA()
    {
        if (!IsWave(0)) yield break;
        Count(passesA);
        if (!triggered)
        {
            triggered = true;
            triggerFires++;
            yield return Wait.ForSeconds(0.5f);
            stepRuns++;
            walking = true;
            spawning = true;
        }
        // The block after the trigger: runs in every pass, twice in the frame the timed step falls through.
        Count(afterBlockA);
        if (walking && Walk(walker, X(walker) < 3f, 1f, 0f))
        {
            walking = false;
            arrived = true;
        }
        if (spawning && spawned < 3 && SpawnDue(ref startTime, 0.25f))
        {
            CloneAt(cloneTemplate, 0f, 0f, 0f);
            spawned++;
        }
    }

    IEnumerator WaveB()
    {
        yield return DeferredGate;
        if (!IsWave(1))
        {
            yield break;
        }
        Count(passesB);
        if (wave != 1) touchedByOtherWave++;
    }
}
