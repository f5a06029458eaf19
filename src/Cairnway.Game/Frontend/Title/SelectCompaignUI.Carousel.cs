/*
 * Keeps three clan panels in a ring and decides which clan the screen lists. Panels are addressed
 * by their offset from currRaceIndex, so a running turn is completed before a new move starts.
 * Turn changes the index at the end of its slide; a drag moves the panels directly and changes it
 * on release, before they settle. Both go through ChangeCurrIndex, which moves the marker and has
 * the chapter list faded out, rebuilt and faded in.
 */
namespace Cairnway.Game.Frontend;

// The ring of three clan panels, turned by its arrows or by dragging.
public sealed partial class SelectCompaignUI
{
    private const float PanelWidth = 1299;
    private const float RestX = -279;
    private const float FadeDistance = 640;
    private const string BronzeSound = "event:/Sound/Scene_Camp/Race_QT";
    private const string OchreSound = "event:/Sound/Scene_Camp/Race_JY";
    private const string AntlerSound = "event:/Sound/Scene_Camp/Race_GF";

    private readonly List<Clan> clans = [];
    private UiNode bg_level1 = null!;
    private UiGroup buttonGroup = null!;
    private Button btn_left = null!;
    private Button btn_right = null!;

    private int currRaceIndex = 1;
    private float beginPosX;
    private float lastPosX;
    private Tween? turning;
    private Tween? relisting;

    private Clan ListedClan => clans[currRaceIndex];

    private void InitCarousel()
    {
        // The order gives each clan its index, by which AddClan finds its nodes; currRaceIndex
        // starts at 1, so JIUYE is in front first.
        AddClan(UnitRace.QINGTONG, BronzeSound);
        AddClan(UnitRace.JIUYE, OchreSound);
        AddClan(UnitRace.GUIFANG, AntlerSound);
        btn_left.Clicked.Add(() => Turn(1));
        btn_right.Clicked.Add(() => Turn(-1));
        var drag = bg_level1.GetOrAdd<UIDragComponent>();
        (drag.onBeginDragEvent, drag.onDragEvent, drag.onEndDragEvent) = (OnBeginDrag, OnDrag, OnEndDrag);
    }

    private void AddClan(UnitRace race, string sound)
    {
        var index = clans.Count;
        var clan = new Clan(
            race, sound, Node.Widget<UiGroup>($"RaceItem{index}"), Node.Widget<Picture>($"img_race_{index}"),
            Node.Require($"choosen{index}"));
        clan.ChapterID = OpenChapters(race)[^1].configID;
        clan.Artwork.Sprite = ArtworkOf(clan.ChapterID);
        clan.Marker.Active = index == currRaceIndex;
        clans.Add(clan);
    }

    /// <summary>
    /// C# keeps the sign in a remainder, hence the second one: from index 0, offset -1 gives -1,
    /// then 2.
    /// </summary>
    private int IndexAt(int offset) => ((currRaceIndex + offset) % clans.Count + clans.Count) % clans.Count;

    private UiGroup PanelAt(int offset) => clans[IndexAt(offset)].Panel;

    private void Place(int offset, float x) =>
        PanelAt(offset).Rect.AnchoredPosition = PanelAt(offset).Rect.AnchoredPosition with { X = x };

    private Timeline Glide(Timeline timeline, float start, int offset, int place, float seconds, Ease ease) => timeline
        .Insert(start, PanelAt(offset).Rect.SlideXTo(RestX + place * PanelWidth, seconds).WithEase(ease))
        .Insert(start, PanelAt(offset).FadeTo(place == 0 ? 1 : 0, seconds).WithEase(ease));

    /// <summary>Brings the neighbour on one side (1 right, -1 left) into view, sliding the ring the other way.</summary>
    private void Turn(int side)
    {
        turning?.Complete();
        // In a ring of three, the panel on the far side becomes the newcomer's next neighbour, so
        // it is carried round to wait there. For side 1 it goes to one width right of the centre.
        Place(-side, RestX + side * PanelWidth);
        var shield = UIManager.Current.Shield();
        var timeline = new Timeline(this).Append(buttonGroup.FadeTo(0, 0.2f)).Append(buttonGroup.FadeTo(1, 0.2f));
        Glide(timeline, 0.2f, 0, -side, 0.4f, Ease.Linear);
        Glide(timeline, 0.2f, side, 0, 0.4f, Ease.Linear);
        turning = timeline.OnComplete(() => ChangeCurrIndex(-side)).OnEnd(shield.Dispose);
    }

    private void ChangeCurrIndex(int value)
    {
        // A positive value means the ring went right, which brings in a left neighbour: from index
        // 1, value 1 gives 0.
        var index = IndexAt(-value);
        if (index == currRaceIndex) return;
        ListedClan.Marker.Active = false;
        currRaceIndex = index;
        ListedClan.Marker.Active = true;
        RefreshChapterView();
    }

    private void RefreshChapterView()
    {
        // A turn during the former fade-out drops that rebuild; RefreshCurrentRace reads the
        // listed clan when it runs, so the last turn wins.
        relisting?.Kill();
        relisting = new Timeline(this)
            .Append(chapterView.FadeTo(0, 0.2f).WithEase(Ease.OutQuad))
            .Call(RefreshCurrentRace)
            .Append(chapterView.FadeTo(1, 0.3f).WithEase(Ease.InQuad));
    }

    private void OnBeginDrag(UiPointer pointer)
    {
        turning?.Complete();
        lastPosX = beginPosX = pointer.UiPosition.X;
        buttonGroup.FadeTo(0, 0.3f);
    }

    private void OnDrag(UiPointer pointer)
    {
        var ring = clans.Count * PanelWidth;
        for (var offset = -1; offset <= 1; offset++)
        {
            var fromRest = PanelAt(offset).Rect.AnchoredPosition.X + pointer.UiPosition.X - lastPosX - RestX;
            // Past half a ring (1948.5) a panel is moved to the other end: 2000 becomes -1897.
            if (MathF.Abs(fromRest) > ring / 2) fromRest -= MathF.CopySign(ring, fromRest);
            Place(offset, RestX + fromRest);
            PanelAt(offset).Alpha = 1 - MathF.Abs(fromRest / FadeDistance);
        }
        lastPosX = pointer.UiPosition.X;
    }

    private void OnEndDrag(UiPointer pointer)
    {
        var dragged = pointer.UiPosition.X - beginPosX;
        // Rounds to whole panels, and more than half a width is needed to turn: 600 gives 0, 700
        // gives 1, 2000 gives 2. Changing the index first lets the loop below settle each panel
        // round the new centre.
        ChangeCurrIndex(Maths.CeilToInt(MathF.Abs(dragged) / PanelWidth - 0.5f) * MathF.Sign(dragged));

        // Stops the fade-out from OnBeginDrag, which could still be running against this fade-in.
        Tween.KillAll(buttonGroup);
        var timeline = new Timeline(this).Append(buttonGroup.FadeTo(1, 0.3f).WithEase(Ease.InQuad));
        for (var offset = -1; offset <= 1; offset++) Glide(timeline, 0, offset, offset, 0.3f, Ease.InQuad);
        turning = timeline;
    }

    private sealed record Clan(UnitRace Race, string Sound, UiGroup Panel, Picture Artwork, Node Marker)
    {
        /// <summary>The chapter last selected for this clan.</summary>
        public long ChapterID { get; set; }
    }
}
