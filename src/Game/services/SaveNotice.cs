using Engine;

namespace Game;

/// <summary>
/// Tells the player, once a run, that progress will not be saved: the data folder or the save in it could not
/// be used, or a write of the save failed, so the game plays from memory. Sits with the persistent services;
/// OK puts it away.
/// </summary>
public class SaveNotice : Component
{
    public GameObject popup;
    public Button bttOk;

    static bool _shown;

    /// <summary>Every run may tell it once again.</summary>
    internal static void ResetForNewRun() => _shown = false;

    protected override void Start() => ShowOnce();

    // A write can start failing mid-run (a full disk, a folder taken away).
    protected override void Update() => ShowOnce();

    void ShowOnce()
    {
        if (popup == null || _shown || Prefs.SavingProblem == null) return;
        _shown = true;
        if (bttOk != null) bttOk.OnClick.AddListener(Close);
        popup.SetActive(true);
        Log.Info("The player was told that progress will not be saved.");
    }

    public void Close() => popup.SetActive(false);
}
