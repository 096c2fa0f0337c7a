using Engine;

namespace Game;

/// <summary>One star of the rate-us panel: fills the stars up to itself; the fifth sends the player to the store.</summary>
public class ButtonRateUs : Component
{
    public int indexButtonRateUs;

    public void SelectRateUs()
    {
        Keys.CheckTutRateUs.Set(1);
        ListButtonStarRateUs.HidePanel();
        var list = ListButtonStarRateUs.ins;
        foreach (var star in list.listButtonRateUs)
            if (star.indexButtonRateUs <= indexButtonRateUs) star.GetComponent<Image>().Sprite = list.spriteStar;
        if (indexButtonRateUs == 4)
        {
            var page = UrlOpener.StorePage();
            if (page != null) UrlOpener.Open(page);
        }
    }
}
