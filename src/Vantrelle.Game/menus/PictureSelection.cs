using Vantrelle.Engine;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Menus;

/// <summary>The profile-picture panel of the mode selection: a tick on the chosen picture and a preview.</summary>
public sealed class PictureSelection : Behaviour
{
    /// <summary>The tick of picture n (from 1) is entry n − 1.</summary>
    public SceneObject[] Ticks = [];

    /// <summary>The preview; its first child is a placeholder hidden once a picture is chosen.</summary>
    public Image? MyPic;

    protected override void OnEnable()
    {
        var index = MainSelection.ChosenPhotoIndex;
        Ticks[index].SetActive(true);
        if (MainSelection.Instance is { } screen)
        {
            MyPic!.Sprite = screen.Photos[index];
        }
    }

    public void SelectPic(int picno)
    {
        foreach (var tick in Ticks)
        {
            tick.SetActive(false);
        }

        Ticks[picno - 1].SetActive(true);
        GameManager.Instance.PhotoNo = picno;
        PrefStore.SetInt(PrefKeys.PicNo, picno);
        MyPic!.Sprite = MainSelection.Instance?.Photos[picno - 1];
        MyPic.Enabled = true;
        MyPic.Object.GetChild(0).SetActive(false);
        PrefStore.SetInt(PrefKeys.PicTrue, 1);

        // The header shows the choice at once: waiting for the screen's next visit reads as the choice not taken.
        if (MainSelection.Instance?.MyPic is { } header)
        {
            header.Sprite = MyPic.Sprite;
        }
    }
}
