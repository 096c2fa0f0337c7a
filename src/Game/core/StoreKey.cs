using Engine;

namespace Game;

/// <summary>An integer kept in the preferences store, with the value a read gives while it is absent.</summary>
public readonly struct IntKey
{
    public IntKey(string name, int absent) { Name = name; Absent = absent; }

    public string Name { get; }
    public int Absent { get; }

    public int Get() => Prefs.GetInt(Name, Absent);

    /// <summary>Reads with another absent-key value (a few readers of the same key expect their own).</summary>
    public int Get(int absent) => Prefs.GetInt(Name, absent);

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
