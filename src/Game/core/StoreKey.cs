using Engine;

namespace Game;

/// <summary>
/// An integer kept in the preferences store, with the value a read gives while it is absent and, for keys
/// whose meaning has one, the range a read is held to (a save edited or damaged by hand cannot put the game
/// on a wave or level that does not exist).
/// </summary>
public readonly struct IntKey
{
    public IntKey(string name, int absent, int min = int.MinValue, int max = int.MaxValue)
    {
        Name = name; Absent = absent; Min = min; Max = max;
    }

    public string Name { get; }
    public int Absent { get; }
    public int Min { get; }
    public int Max { get; }

    public int Get() => Math.Clamp(Prefs.GetInt(Name, Absent), Min, Max);

    /// <summary>Reads with another absent-key value (a few readers of the same key expect their own).</summary>
    public int Get(int absent) => Math.Clamp(Prefs.GetInt(Name, absent), Min, Max);

    public void Set(int value) => Prefs.SetInt(Name, value);

    public override string ToString() => Name;
}

/// <summary>A float kept in the preferences store.</summary>
public readonly struct FloatKey
{
    public FloatKey(string name, float absent) { Name = name; Absent = absent; }

    public string Name { get; }
    public float Absent { get; }

    public float Get() => Prefs.GetFloat(Name, Absent);
    public float Get(float absent) => Prefs.GetFloat(Name, absent);
    public void Set(float value) => Prefs.SetFloat(Name, value);

    public override string ToString() => Name;
}

/// <summary>A text kept in the preferences store.</summary>
public readonly struct TextKey
{
    public TextKey(string name, string absent) { Name = name; Absent = absent; }

    public string Name { get; }
    public string Absent { get; }

    public string Get() => Prefs.GetString(Name, Absent);
    public void Set(string value) => Prefs.SetString(Name, value);

    public override string ToString() => Name;
}
