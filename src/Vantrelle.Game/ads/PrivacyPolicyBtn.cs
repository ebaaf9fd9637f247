using Vantrelle.Engine;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Ads;

/// <summary>A privacy link: the privacy page when the game has one, else the game's own statement.</summary>
public sealed class PrivacyPolicyBtn : Behaviour
{
    /// <summary>The dialog with the game's own privacy statement.</summary>
    public SceneObject? Statement;

    public void VisitWebsite()
    {
        if (WebPage.HasPrivacyPage || Statement == null)
        {
            GameProcess.Running.Ads.VisitPrivacyPage();
        }
        else
        {
            Statement.SetActive(true);
        }
    }
}
