namespace Game;

/// <summary>A failure reported by an advert service: a code and a description.</summary>
public sealed record AdError(int Code, string Description)
{
    public override string ToString() => $"{Code}: {Description}";
}
