namespace Game;

/// <summary>Hands a checked web address to whatever shows it (the desktop's opener; a recorder in tests).</summary>
public interface IUrlOpener
{
    void Open(string url);
}
