using System.Numerics;
using Vantrelle.Engine;

namespace Vantrelle.Game.Boot;

/// <summary>
/// The loading screen's logo: the panel slides in, the couple's pictures and the three letters pop in one
/// after another, then the caption. On the way to the groom's match the groom stands in front.
/// </summary>
public sealed class NewLoadingPlumrigScript : Behaviour
{
    public SceneObject? BlueBackGround;

    /// <summary>The picture in front: the bride, or the groom when the groom's studio is next.</summary>
    public SceneObject? Girl;

    /// <summary>The other half of the couple, a little behind.</summary>
    public SceneObject? Partner;
    public SceneObject? LetterOne;
    public SceneObject? LetterTwo;
    public SceneObject? LetterThree;
    public SceneObject? TaviskText;

    protected override void Start()
    {
        if (BlueBackGround is null || Girl is null || LetterOne is null || LetterTwo is null || LetterThree is null)
        {
            return;
        }

        if (LoadingHandeler_CB.NextScene(World.Scenes.ActiveSceneName) == SceneNames.VersusGroomStudio)
        {
            Girl.GetComponent<Image>()?.SetSprite(BootArt.LogoGroom);
            Partner?.GetComponent<Image>()?.SetSprite(BootArt.LogoGirl);
        }

        Tween.MoveLocal(BlueBackGround, Vector2.Zero, 1f).SetEase(Ease.OutBack).OnComplete(() =>
        {
            if (Partner is not null)
            {
                Tween.Scale(Partner, 1f, 0.4f).SetEase(Ease.OutBack);
            }

            Tween.Scale(Girl, 1f, 0.4f).SetEase(Ease.OutBack).OnComplete(() =>
                Tween.Scale(LetterOne, 1f, 0.3f).SetEase(Ease.OutBack).OnComplete(() =>
                    Tween.Scale(LetterTwo, 1f, 0.3f).SetEase(Ease.OutBack).OnComplete(() =>
                        Tween.Scale(LetterThree, 1f, 0.3f).SetEase(Ease.OutBack).OnComplete(() => TaviskText?.SetActive(true)))));
        });
    }
}
