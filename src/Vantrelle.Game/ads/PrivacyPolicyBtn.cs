/*
 * Forwards a button press to the advert service's privacy page.
 */
using Vantrelle.Engine;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Ads;

public sealed class PrivacyPolicyBtn : Behaviour
{
    public void VisitWebsite() => GameProcess.Running.Ads.VisitPrivacyPage();
}
