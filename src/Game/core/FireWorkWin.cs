using Engine;

namespace Game;

/// <summary>
/// The fireworks over a won level: every 5 seconds one of the first five rockets is picked to burst and the
/// others are put away. A pick beyond the fifth entry leaves the sky as it is until the next pick.
/// </summary>
public class FireWorkWin : Component
{
    public const float Interval = 5f;
    const int Shown = 5;

    public List<ParticleEmitter> listfirework = new();

    float startTime;

    protected override void Start()
    {
        foreach (var f in listfirework) f?.GameObject.SetActive(false);
    }

    protected override void Update()
    {
        for (int i = 0; i < listfirework.Count; i++)
        {
            if (Time.TimeSinceStart <= startTime) continue;
            startTime = Time.TimeSinceStart + Interval;
            int r = Rand.Range(0, listfirework.Count);
            if (r >= Shown) continue;
            // a list shorter than five holds fewer rockets to put away
            for (int k = 0; k < Shown && k < listfirework.Count; k++) listfirework[k]?.GameObject.SetActive(k == r);
        }
    }
}
