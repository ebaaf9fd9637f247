using Vantrelle.Engine;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Photo;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Studio;

/// <summary>The photo flow of the studio: clearing the screen for the camera, closing the photo bar, sharing.</summary>
public sealed partial class DressUp
{
    /// <summary>The photo bar: the camera's controls, shown while the grids are cleared away.</summary>
    public SceneObject PanelForImage = null!;

    private readonly List<SceneObject> hiddenForPhoto = [];
    private Routine? sharing;

    /// <summary>Clears the grids and the coin bar away so that the look stands alone for the camera.</summary>
    public void GoForSS()
    {
        SoundsPlay();
        MainGrid.SetActive(false);
        SemiFinalGrid.SetActive(false);
        if (GameManager.Instance.ZirnABTest == 1)
        {
            SemiFinalGridG.SetActive(false);
        }

        CoinsPanel.SetActive(false);
        if (SceneName == SceneNames.VersusBrideStudio)
        {
            // The versus bride's match pieces: the opponent's picture and the clock.
            HideForPhoto(SceneOtherIcon);
            HideForPhoto(TimerObj);
        }

        SoundsPlay();
    }

    public void PicTake() => SoundsPlay();

    public void ShareAutoImage() => SoundsPlay();

    /// <summary>Back from the photo bar to the final grid of the character on show.</summary>
    public void CrossPicTakingPanel() => (GameManager.Instance.GroomSceneCheck ? SemiFinalGridG : SemiFinalGrid).SetActive(true);

    public void CrossScreenShot()
    {
        SoundsPlay();
        PanelForImage.SetActive(false);
        MainGrid.SetActive(true);
    }

    /// <summary>Shares the screen as it is; a second press while one is under way is ignored.</summary>
    public void ShareScreen()
    {
        SoundsPlay();
        sharing = ScreenShare.Start(this, sharing);
    }

    /// <summary>Hides a match piece for the photo, noting it so that closing the photo bar brings it back.</summary>
    private void HideForPhoto(SceneObject? piece)
    {
        if (piece is { ActiveSelf: true })
        {
            piece.SetActive(false);
            hiddenForPhoto.Add(piece);
        }
    }
}
