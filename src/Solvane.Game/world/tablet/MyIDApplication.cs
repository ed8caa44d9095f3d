/*
 * Fills the card anew each time it is enabled, from PlayerStaticData and PlayerManager. The
 * general lines are copies of one prototype, kept in a list so that the next filling can destroy
 * them; the boxes are fixed texts that are only overwritten.
 */
using Solvane.HelpersModule.Scripts;
using Solvane.Player;
using Solvane.UI;

namespace Solvane.Tablet;

/// <summary>The local player's identity card.</summary>
public sealed class MyIDApplication : CanvasGroupScreen
{
    /// <summary>
    /// UsualSize is negative so that AddGeneralInfo skips it and the line keeps the prototype's
    /// font size.
    /// </summary>
    private const float NameSize = 55, SexSize = 35, UsualSize = -1;

    public RawImage photoBigImg = null!;
    public Text idBoxUpperLeft = null!, idBoxUpperRight = null!, idBoxLowerLeft = null!, idBoxLowerRight = null!;
    public SceneObject generalInfoTxtProt = null!;

    /// <summary>The card's font sizes are meant for a far larger sheet.</summary>
    public float printScale = 1;

    private readonly List<SceneObject> _generalInfo = [];

    public void UpdateInfo()
    {
        // Without a manager or an appearance the card stays as it was, since nothing has been
        // cleared yet.
        if (PlayerManager.Instance is not { PlayerApperance: { } look } players) return;

        UpdatePhoto();
        // Must come before the lines are added, or each opening would append another set.
        ClearGeneralInfo();
        AddGeneralInfo(PlayerStaticData.Nickname, NameSize);
        AddGeneralInfo("st. Harrow Islands, Immigration Service", UsualSize);
        AddGeneralInfo("sex " + look.AppearanceViewModel.Gender.ToString().ToUpperInvariant(), SexSize);
        ClearIdBoxInfo();
        idBoxUpperLeft.Value = PlayerStaticData.PassportId;
        idBoxUpperRight.Value = players.PlayerData.PassportIssueDate;
    }

    public void UpdatePhoto() => photoBigImg.Texture = PlayerStaticData.Avatar;

    public void ClearGeneralInfo()
    {
        _generalInfo.ForEach(line => line.Destroy());
        _generalInfo.Clear();
    }

    public void AddGeneralInfo(string text, float fontSize)
    {
        // The copy joins the prototype's own parent, and is switched on below whatever state the
        // prototype is in.
        var line = generalInfoTxtProt.Parent!.AddChild(generalInfoTxtProt.Copy());
        line.Get<Text>().Value = text;
        if (fontSize > 0) line.Get<Text>().Size = fontSize * printScale;
        line.IsActive = true;
        _generalInfo.Add(line);
    }

    public void ClearIdBoxInfo() => idBoxUpperLeft.Value = idBoxUpperRight.Value = idBoxLowerLeft.Value = idBoxLowerRight.Value = "";

    protected override void OnEnable() => UpdateInfo();
}
