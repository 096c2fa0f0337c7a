namespace Engine;

/// <summary>A sound recipe as read from its file: the clip's shape and the layers that are summed into it.</summary>
internal sealed class SoundRecipe
{
    public double Length;            // seconds
    public int Channels = 1;
    public bool Loop;                // tails past the end wrap round to the start, so the clip loops without a seam
    public float Volume = 0.7f;      // the peak the finished clip is scaled to
    public int Seed = 1;
    public readonly List<SoundLayer> Layers = new();
}

internal enum Wave { Sine, Square, Saw, Triangle, Noise }

/// <summary>One instrument of a recipe and the notes it plays.</summary>
internal sealed class SoundLayer
{
    public Wave Wave = Wave.Sine;
    public float Duty = 0.5f;
    public float Gain = 1f;
    public float Pan;                // -1 left .. 1 right (stereo clips)
    public Envelope Envelope = Envelope.Default;
    public double SlideSemitones;    // pitch glide over SlideTime (0: none)
    public double SlideTime;         // seconds; 0 = over the whole note
    public float VibratoRate, VibratoDepth;   // Hz, semitones
    public float TremoloRate, TremoloDepth;   // Hz, 0..1
    public Sweep Lowpass, Highpass;  // null: off
    public int Poles = 1;
    public int Unison = 1;
    public float Detune;             // semitones of spread between unison voices
    public readonly List<NoteEvent> Notes = new();
}

internal readonly record struct Envelope(double Attack, double Decay, float Sustain, double Release)
{
    public static readonly Envelope Default = new(0.005, 0.0, 1f, 0.05);
}

/// <summary>A filter cutoff that may glide (exponentially) from one frequency to another.</summary>
internal sealed record Sweep(double From, double To, double Time);

/// <summary>A note of a layer: when it starts, how long the key is held, its pitch and its loudness.</summary>
internal readonly record struct NoteEvent(double Start, double Duration, double Frequency, float Gain);
