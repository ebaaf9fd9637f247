using System.Globalization;
using Vantrelle.Engine;
using Vantrelle.Game.Catalog;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Lookbook;
using Vantrelle.Game.State;
using Vantrelle.Game.Unlocks;

namespace Vantrelle.Game.Studio;

/// <summary>
/// A look from outside can put on event items the player has not bought: they show, their tiles keep their
/// lock, and they never reach the judges. Done asks to buy them or to wear the look without them.
/// </summary>
public sealed partial class DressUp
{
    public static string TryOnTitle => GameText.T("tryon.title");
    public static string TakenOffToast => GameText.T("tryon.taken_off");

    /// <summary>The question Done asks while items are only tried on.</summary>
    public SceneObject? TryOnPanel;
    public Text? TryOnQuestion;

    private Action? afterTryOn;

    public static string TryOnQuestionText(int items, int coins) =>
        items == 1
            ? GameText.T("tryon.question_one", GameText.Number(coins))
            : GameText.T("tryon.question_many", items, GameText.Number(coins));

    public static string ShortOfCoinsToast(int missing) =>
        GameText.T(missing == 1 ? "tryon.short_one" : "tryon.short", GameText.Number(missing));

    /// <summary>The event items the figure wears without having bought them.</summary>
    public List<(LookCategory Category, WardrobeItem Item)> TriedOn(LookFigure figure) =>
        CategoriesOf(figure).Select(c => (c, WornItem(c.Row)))
            .Where(p => IsLocked(p.c, p.Item2))
            .Select(p => (p.c, p.c.Items[p.Item2 - 1]))
            .ToList();

    /// <summary>"Buy them": every tried-on item bought in one saved result, when the coins cover them all.</summary>
    public void BuyTriedOn()
    {
        var items = TriedOn(FigureOnShow);
        var cost = items.Sum(i => i.Item.Price);
        var balance = PrefStore.GetInt(PrefKeys.TotalCoins);
        if (balance < cost)
        {
            Effects.MomentSounds.Play(Effects.MomentSounds.Refuse);
            GameProcess.Running.Device.Toast(ShortOfCoinsToast(cost - balance));
            return;
        }

        PurchaseStore.SaveAll(balance - cost, items.Select(i => i.Item.ItemKey!));
        foreach (var locks in World.AllObjects(includeInactive: true).SelectMany(o => o.GetComponents<EventLock>()))
        {
            foreach (var (_, item) in items)
            {
                locks.Unlock(item.ItemKey!);
            }
        }

        Effects.MomentSounds.Play(Effects.MomentSounds.Purchase);
        CloseTryOn(carryOn: true);
    }

    /// <summary>"Wear without them": the tried-on items come off, as one step, and Done goes on.</summary>
    public void WearWithoutTriedOn()
    {
        TakeOffTriedOn(FigureOnShow);
        CloseTryOn(carryOn: true);
    }

    /// <summary>"Keep dressing": back to the wardrobe with the try-on still on.</summary>
    public void KeepTryingOn()
    {
        SoundsPlay();
        CloseTryOn(carryOn: false);
    }

    /// <summary>Asks about the tried-on items before <paramref name="done"/>; false when there are none and Done can go on.</summary>
    private bool AsksAboutTryOn(LookFigure figure, Action done)
    {
        var items = TriedOn(figure);
        if (items.Count == 0 || TryOnPanel is null)
        {
            return false;
        }

        afterTryOn = done;
        TryOnQuestion?.Value = TryOnQuestionText(items.Count, items.Sum(i => i.Item.Price));
        TryOnPanel.SetActive(true);
        return true;
    }

    /// <summary>Takes off whatever is only tried on; true when something was.</summary>
    private bool TakeOffTriedOn(LookFigure figure)
    {
        var items = TriedOn(figure);
        if (items.Count == 0)
        {
            return false;
        }

        AsOneStep(() =>
        {
            foreach (var (category, _) in items)
            {
                category.Delete();
            }
        });
        return true;
    }

    /// <summary>Before a hand-in: nothing only tried on is judged.</summary>
    private void KeepTryOnFromJudges()
    {
        if (TakeOffTriedOn(LookFigure.Bride) | TakeOffTriedOn(LookFigure.Groom))
        {
            GameProcess.Running.Device.Toast(TakenOffToast);
        }
    }

    private void CloseTryOn(bool carryOn)
    {
        TryOnPanel?.SetActive(false);
        var done = afterTryOn;
        afterTryOn = null;
        if (carryOn)
        {
            done?.Invoke();
        }
    }
}
