/*
 * Draws one map's cell and reports its selection. A click arrives through the toggle's Changed
 * event and a selection by code through SetItemIsOn; both light the effect and raise
 * UpdateSelectedMap, which PopupLevelInfoSelection listens to.
 */
namespace Halvorn;

/// <summary>One map in the map selection.</summary>
public sealed class LevelInfoItem : Behaviour
{
    /// <summary>
    /// A grade without an entry here, such as 1, gets the "lv1" text and keeps the label's own
    /// colour.
    /// </summary>
    private static readonly Dictionary<int, Colour> GradeColours = new()
    {
        [2] = new(1, 0.92156863f, 0.015686275f),
        [3] = Colour.Red,
        [4] = new(0.5f, 0, 0.5f),
        [5] = new(1, 0.27f, 0),
    };

    /// <summary>One for each grade, from 1 on.</summary>
    public required SceneObject[] icons;

    public required SceneObject EffectObj;
    public required Toggle toggle;
    public required Label titleLabel, desLabel, levelQualityLabel;
    public required Image bossPic;
    public ServerWorldMapDetailData detail = new();

    public void InitLevelDatas(ServerWorldMapDetailData map)
    {
        detail = map;
        titleLabel.Text = map.tl;
        desLabel.Text = map.des;
        levelQualityLabel.Text = MyAPI.GetStr(GradeColours.ContainsKey(map.q) ? $"lv{map.q}" : "lv1");
        levelQualityLabel.Colour = GradeColours.GetValueOrDefault(map.q, levelQualityLabel.Colour);
        bossPic.Picture = DataBaseManager.Instance.GetEnemyDataById(map.bs.LastOrDefault())?.Icon;
        // Grades count from 1 and icons from 0, so grade 3 lights icons[2]. A grade without an
        // icon leaves them all dark.
        ShowOnlyIcon(map.q - 1);
    }

    public void SetItemIsOn()
    {
        EffectObj.Active = true;
        // Uses the silent setter, since a raised Changed event would lead through OnToggled back
        // into this method.
        toggle.SetSilently(true);
        MyEventHandler.CallUpdateSelectedMap(detail);
    }

    protected override void OnCreate() => toggle.Changed += OnToggled;

    protected override void OnDestroy() => toggle.Changed -= OnToggled;

    private void ShowOnlyIcon(int index)
    {
        if (icons.Length == 0)
            Log.Warning("Icons array is not set or empty!");
        for (var i = 0; i < icons.Length; i++)
            icons[i].Active = i == index;
    }

    private void OnToggled(bool isOn)
    {
        UISoundManager.Instance.PlayButtonHover();
        // A cell that loses the selection comes through here too, and puts its effect out.
        if (isOn)
            SetItemIsOn();
        else
            EffectObj.Active = false;
    }
}
