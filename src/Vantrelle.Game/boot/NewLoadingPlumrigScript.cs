using System.Numerics;
using Vantrelle.Engine;

namespace Vantrelle.Game.Boot;

/// <summary>The loading screen's logo: the panel slides in, the picture and the three letters pop in one after another, then the caption.</summary>
public sealed class NewLoadingPlumrigScript : Behaviour
{
    public SceneObject? BlueBackGround;
    public SceneObject? Girl;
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

        Tween.MoveLocal(BlueBackGround, Vector2.Zero, 1f).SetEase(Ease.OutBack).OnComplete(() =>
            Tween.Scale(Girl, 1f, 0.4f).SetEase(Ease.OutBack).OnComplete(() =>
                Tween.Scale(LetterOne, 1f, 0.3f).SetEase(Ease.OutBack).OnComplete(() =>
                    Tween.Scale(LetterTwo, 1f, 0.3f).SetEase(Ease.OutBack).OnComplete(() =>
                        Tween.Scale(LetterThree, 1f, 0.3f).SetEase(Ease.OutBack).OnComplete(() => TaviskText?.SetActive(true))))));
    }
}
