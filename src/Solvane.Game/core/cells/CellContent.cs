/*
 * Holds the images and texts of one cell and writes to them directly, keeping no state of its own;
 * CellButton decides the values and calls in.
 */
namespace Solvane.UI;

/// <summary>What a grid cell shows.</summary>
public sealed class CellContent : Component
{
    public Image cellIcon = null!;
    public Image cellLock = null!;
    public Text cellGeneralText = null!;
    public Text cellAdditionalText = null!;
    public Image cellBorderLeft = null!;
    public Image cellBorderRight = null!;

    public void ChangeGeneralText(string newName) => cellGeneralText.Value = newName;

    public void ChangeAdditionalText(string newValue) => cellAdditionalText.Value = newValue;

    public void ChangeSprite(Sprite? newSprite)
    {
        // With no sprite the image would be a white box.
        if (newSprite is null) ResetSprite();
        else (cellIcon.Sprite, cellIcon.Color) = (newSprite, Color.White);
    }

    /// <summary>
    /// Alpha 0 hides the empty image, so a new sprite has to go through ChangeSprite, which
    /// restores opaque white; setting the sprite alone would leave it invisible.
    /// </summary>
    public void ResetSprite() => (cellIcon.Sprite, cellIcon.Color) = (null, Color.White.WithAlpha(0));

    public void ChangeBordersColor(Color newColor)
    {
        ChangeLeftBorderColor(newColor);
        ChangeRightBorderColor(newColor);
    }

    public void ChangeLeftBorderColor(Color newColor) => cellBorderLeft.Color = newColor;

    public void ChangeRightBorderColor(Color newColor) => cellBorderRight.Color = newColor;

    public void SetLocked(bool value) => cellLock.Object.IsActive = value;
}
