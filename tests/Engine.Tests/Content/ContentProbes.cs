/*
 * Supplies the component and record types that content tests name in their JSON. One probe has a
 * member for each kind of value under test, and another writes its lifecycle calls to a shared
 * static list that tests compare in order. Two components with the same simple name in different
 * namespaces let tests check lookup by full name.
 */
using System.Numerics;

namespace Engine.Tests
{
    // Components and records the content tests author values into.

    public enum ProbeMood { Calm, Angry }

    /// <summary>
    /// The values are separate bits, so Red and Blue together make 3 and a JSON list of names can
    /// be combined into one value.
    /// </summary>
    [Flags] public enum ProbeMarks { None = 0, Red = 1, Blue = 2 }

    [Serializable]
    public class ProbeWave
    {
        /// <summary>
        /// The non-zero default shows whether a record left partly unwritten in JSON was built
        /// through its initialisers.
        /// </summary>
        public int coins = 1;
        public float delay;
        public List<string> names;
        public GameObject target;
    }

    /// <summary>
    /// Being a struct without its own Equals, two ranges are equal when min and max match, which
    /// lets tests compare a loaded one with a new one.
    /// </summary>
    [Serializable]
    public struct ProbeRange
    {
        public float min;
        public float max;
    }

    public sealed class ValueProbe : Component
    {
        public int count;
        public long big;
        public byte small;
        public float speed;
        public double precise;
        /// <summary>
        /// The default differs from null, so tests can tell an unwritten label from one written as
        /// null.
        /// </summary>
        public string label = "default";
        public bool flag;
        public ProbeMood mood;
        public ProbeMarks marks;
        public Vector2 offset;
        public Vector3 spot;
        public Color tint;
        public int[] numbers;
        public List<Vector2> points;
        public int? maybe;
        public ProbeRange range;
        public ProbeWave wave;
        public List<ProbeWave> waves;
        /// <summary>
        /// This field is private, so it takes values from content through its attribute and not
        /// through being public.
        /// </summary>
        [Authored] float _hidden;
        [Authored] public int Power { get; set; }
        public Sprite picture;
        public List<Sprite> pictures;
        public GameObject other;
        public Transform anchor;
        public ValueProbe peer;
        public GameObject template;
        public Dictionary<string, int> unsupported;
    }

    /// <summary>Records its lifecycle steps, and what its reference held when it woke.</summary>
    public sealed class WakeProbe : Component
    {
        /// <summary>
        /// Shared by all instances so that one list holds the order across objects; a test has to
        /// clear it before use.
        /// </summary>
        public static readonly List<string> Steps = new();
        public GameObject partner;

        /// <summary>
        /// A partner that is null is logged as "none", which keeps the line readable and avoids a
        /// failure inside Awake.
        /// </summary>
        protected internal override void Awake() => Steps.Add($"{GameObject.Name}.Awake partner={partner?.Name ?? "none"}");
        protected internal override void OnEnable() => Steps.Add($"{GameObject.Name}.OnEnable");
        protected internal override void Start() => Steps.Add($"{GameObject.Name}.Start");
    }
}

namespace Engine.Tests.ContentTwinA
{
    public sealed class Twin : Component { }
}

namespace Engine.Tests.ContentTwinB
{
    /// <summary>
    /// Shares its simple name with the other Twin, so "Twin" alone does not identify it and content
    /// has to write the namespace too.
    /// </summary>
    public sealed class Twin : Component { }
}
