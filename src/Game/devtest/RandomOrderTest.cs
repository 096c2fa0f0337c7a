using System.Collections;
using Engine;

namespace DevScenes;

/// <summary>One authored list of numbers the random-order test may draw.</summary>
[Serializable]
public sealed class dsnumberX
{
    public List<int> numberX = new();
}

/// <summary>
/// Random-order test: draws one of the authored number lists, then moves three of its numbers in random
/// order onto the images; a replay button reloads the scene. Also holds a countdown and a three-leg mover
/// that a scene may start.
/// </summary>
public sealed class test : Component
{
    public GameObject a;
    public List<Transform> point = new();
    public bool checkPoint1, checkPoint2, checkPoint3;
    public int number;
    public int X, aa, bb, cc;
    public List<dsnumberX> listDsNumberX = new();
    public List<int> listResultX = new();
    public List<Image> listImage = new();
    public List<int> listRamdomX = new();
    public int result_tx;
    public Button bttReplay;

    protected override void Start()
    {
        bttReplay?.OnClick.AddListener(ButtonReplay);
        ResultTX();
    }

    public void ResultTX()
    {
        if (result_tx != 1) return;
        // an empty table has nothing to draw from
        if (listDsNumberX.Count > 0)
        {
            int k = Rand.Range(0, listDsNumberX.Count);
            listResultX.AddRange(listDsNumberX[k]?.numberX ?? new List<int>());
            Log.Info(k + "------");
        }
        RandomOrder();
    }

    public void RandomOrder()
    {
        for (int n = 0; n < 3; n++)
        {
            if (listResultX.Count == 0) break;
            int j = Rand.Range(0, listResultX.Count);
            int value = listResultX[j];
            listRamdomX.Add(value);
            listResultX.Remove(value);
            Log.Info(j.ToString());
        }
        // images beyond the numbers drawn keep what they showed
        for (int i = 0; i < listImage.Count && i < listRamdomX.Count; i++)
        {
            var image = listImage[i];
            if (image == null || image.Transform.ChildCount == 0) continue;
            var text = image.Transform.GetChild(0).GameObject.GetComponent<Label>();
            if (text != null) text.Text = listRamdomX[i].ToString();
        }
    }

    public void ButtonReplay() => Scenes.Load(Scenes.ActiveIndex);

    public IEnumerator delay_Number()
    {
        while (number > 0)
        {
            number--;
            yield return Wait.ForSeconds(1f);
        }
        Log.Info("n");
    }

    /// <summary>One frame's step of the three-leg walk; started every frame it carries <see cref="a"/> through the legs once.</summary>
    public IEnumerator demo()
    {
        if (a == null || point.Count < 3) yield break;
        if (!checkPoint1)
        {
            if (Step(point[0])) { checkPoint1 = true; StartRoutine(SetAfter(() => checkPoint2 = true)); }
        }
        else if (checkPoint2)
        {
            if (Step(point[1])) { checkPoint2 = false; StartRoutine(SetAfter(() => checkPoint3 = true)); }
        }
        else if (checkPoint3)
        {
            if (Step(point[2])) checkPoint3 = false;
        }
    }

    IEnumerator SetAfter(Action set)
    {
        yield return Wait.ForSeconds(1f);
        set();
    }

    bool Step(Transform target)
    {
        var p = a.Transform.Position;
        var t = target.Position;
        float step = Time.DeltaTime * 10f;
        var d = new System.Numerics.Vector2(t.X - p.X, t.Y - p.Y);
        if (d.Length() > step) d = System.Numerics.Vector2.Normalize(d) * step;
        a.Transform.Position = new System.Numerics.Vector3(p.X + d.X, p.Y + d.Y, 0);
        return System.Numerics.Vector2.Distance(new(t.X, t.Y), new(p.X + d.X, p.Y + d.Y)) < 0.1f;
    }
}
