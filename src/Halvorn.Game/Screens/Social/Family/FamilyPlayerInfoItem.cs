/*
 * Shows one player's row and opens the detail popup for that player. InitDatas keeps the uid and
 * type, and OpenDetail passes them on with the name and picture already on the row.
 */
namespace Halvorn;

public enum FamilyPlayerType
{
    Member = 1,
    Applicant = 2,
}

/// <summary>A member or an applicant in the family panel.</summary>
public sealed class FamilyPlayerInfoItem : Behaviour
{
    public required Label nameLabel;
    public required Image playerPic;
    public required SceneObject ownerMark;
    public required MyPopupOpener popupOpener;

    public int playerUid;
    public FamilyPlayerType playerType;

    public void InitDatas(string name, int pic, int uid, FamilyPlayerType type)
    {
        var state = DataBaseManager.Instance;
        (playerUid, playerType) = (uid, type);
        nameLabel.Text = name;
        playerPic.Picture = state.GetHeadPicByIdx(pic);
        // Without a cached family detail this compares with null, which equals no uid, and the
        // mark stays hidden.
        ownerMark.Active = uid == state.serverInfoData.familyDetailCacheData?.onwer;
    }

    public void OpenDetail()
    {
        var detail = popupOpener.OpenPopup().Require<FamilyPlayerInfoDetail>();
        detail.InitDatas(playerUid, nameLabel.Text, playerPic.Picture, playerType);
    }
}
