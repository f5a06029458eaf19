namespace Cairnway.Game.Battle;

/// <summary>The battle camera. This file: its limits and its timed moves.</summary>
public sealed partial class MapCamera : Component
{
    public enum MapCameraStatus { UnControl, Free, Follow, FocusTo, Shake, ZoomIn }

    private const float RestHalfHeight = 5;

    /// <summary>How far above the ground the camera counts as hanging; it sets the least time that a focus takes.</summary>
    private const float Altitude = 5;
    private const float FocusSecondsPerUnit = 0.05f;

    /// <summary>How many degrees each jolt of a shake may stray.</summary>
    private const float ShakeRandomness = 90;

    /// <summary>
    /// Design units at the top and the bottom of the screen that the battle screen's bars cover: the turn panel and its
    /// buttons above, the roster or the unit panels below. The camera frames what it is sent to in the band between them.
    /// </summary>
    public const float TopBarHeight = 110;

    private const float BottomBarHeight = 210;

    /// <summary>How far a figure reaches above the point it stands on, and its bar below it, in world units.</summary>
    private const float FigureReach = 2.2f, BarDrop = 0.5f;

    private static readonly Vector2 ActionSlack = new(8.8f, 3.52f);
    private static readonly Vector2 StorySlack = new(6.16f, 3.08f);

    public MapCameraStatus cameraStatus = MapCameraStatus.Free;
    public float minOffsetX;
    public float maxOffsetX;
    public float minOffsetY;
    public float maxOffsetY;

    /// <summary>Where the camera is put at the end of each frame, unless a focus move drives it.</summary>
    public Vector2 centerPostion;

    /// <summary>A shake is running: where a cell shows on the screen moves until it ends.</summary>
    public bool isShaking;

    private Camera? camera;
    private Node? followTarget;
    private Tween? focusTween;
    private Tween? zoomTween;
    private Vector2 limitsScreenSize;

    /// <summary>The design units at the bottom that a panel covers now: the battle's bars, or a taller tray.</summary>
    private float bottomBarHeight = BottomBarHeight;

    /// <summary>The half height that the camera rests at between close-ups; a frame may zoom it out.</summary>
    private float restHalfHeight = RestHalfHeight;

    public Camera defaultCamera => camera ?? throw new InvalidOperationException("The battle camera has not been set up.");

    private static Vector2 ScreenSize => GameLoop.Current.Host.ScreenSize;

    public void Init()
    {
        UIManager.Current.blockOperation = false;
        camera = Node.GetInChildren<Camera>();

        // The camera outlives a battle, and may still be zoomed out for the last one.
        defaultCamera.HalfHeight = restHalfHeight = RestHalfHeight;
        LetGo();
        ListenToPointer();
    }

    /// <summary>Lets the view show a little more than the stage on every side.</summary>
    public void InitRangeLimit()
    {
        const float HalfViewRows = 3.375f;
        const float MarginCells = 2;
        var map = RegionMap.Current;
        limitsScreenSize = ScreenSize;

        // A frame that zoomed out sees more on every side, and the view keeps to the stage as it does at rest.
        var halfViewRows = HalfViewRows * ZoomOut;
        var halfViewColumns = ScreenSize.X / ScreenSize.Y * halfViewRows;
        var margin = MarginCells * ZoomOut;
        minOffsetX = (halfViewColumns - margin) * MapUtils.CellSize;
        maxOffsetX = (map.mapWidth - halfViewColumns + margin) * MapUtils.CellSize;
        minOffsetY = (halfViewRows - margin) * MapUtils.CellSize;
        maxOffsetY = (map.mapHeight - halfViewRows + margin) * MapUtils.CellSize;
    }

    /// <summary>
    /// Clamps a point to the limits. On a stage smaller than the view they cross, and the lower one is tested first.
    /// </summary>
    public Vector2 CheckMapBorderLimit(Vector2 pos) => new(
        pos.X < minOffsetX ? minOffsetX : Math.Min(pos.X, maxOffsetX),
        pos.Y < minOffsetY ? minOffsetY : Math.Min(pos.Y, maxOffsetY));

    public void SetCameraFocusOn(Vector2 pos) => centerPostion = CheckMapBorderLimit(pos);

    /// <summary>
    /// How far a frame may zoom out. A window narrower than the design may trade the height that it has to spare for width,
    /// until it sees as wide as the widest window does; the others keep their rest.
    /// </summary>
    public float MaxZoomOut => defaultCamera.ViewHalfHeight / defaultCamera.HalfHeight;

    /// <summary>How far the camera is zoomed out from its usual rest: 1, or more after a frame that needed it.</summary>
    public float ZoomOut => restHalfHeight / RestHalfHeight;

    /// <summary>The cell and the figure of a unit of common size standing at a point, with its bar.</summary>
    public static Box Footprint(Vector2 foot) =>
        Box.Between(foot - new Vector2(MapUtils.CellSize / 2, BarDrop), foot + new Vector2(MapUtils.CellSize / 2, FigureReach));

    /// <summary>Frames units of common size standing at the given points.</summary>
    public void Frame(IReadOnlyCollection<Vector2> first, IReadOnlyCollection<Vector2> rest) =>
        Frame([.. first.Select(Footprint)], [.. rest.Select(Footprint)]);

    /// <summary>
    /// Jumps to show every given box in the band between the bars. The first group, which the player needs most, stays
    /// whole, zooming out for it as far as <see cref="MaxZoomOut"/> allows, and the view leans towards the rest.
    /// </summary>
    public void Frame(IReadOnlyCollection<Box> first, IReadOnlyCollection<Box> rest)
    {
        if (first.Count == 0) return;
        SetRest(RestHalfHeight * Math.Clamp(Needed(first), 1, MaxZoomOut));
        Show(first, rest);
    }

    /// <summary>
    /// Jumps, at the zoom that the camera has, to show the first group of boxes in the band between the bars as far as it
    /// fits there, leaning towards the rest.
    /// </summary>
    public void Show(IReadOnlyCollection<Box> first, IReadOnlyCollection<Box> rest)
    {
        if (first.Count == 0) return;
        var band = Band;
        var all = Reach(first.Concat(rest));
        var (min, max) = Reach(first);

        // The middle of all of them, as far as the first group stays in the band.
        var low = Vector2.Min(max - band / 2, (min + max) / 2);
        var high = Vector2.Max(min + band / 2, (min + max) / 2);
        SetCameraFocusOn(Vector2.Clamp((all.Min + all.Max) / 2, low, high) - BandShift);
    }

    /// <summary>Whether all the given boxes fit in the band between the bars at once, zoomed out as far as allowed.</summary>
    public bool FitsInBand(IEnumerable<Box> boxes) => Needed(boxes) <= MaxZoomOut;

    /// <summary>Whether all the given boxes fit in the band between the bars at once, at the zoom that the camera has.</summary>
    public bool FitsInView(IEnumerable<Box> boxes) => Needed(boxes) <= ZoomOut;

    /// <summary>Whether units of common size at all the given points fit in the band at once, zoomed out as far as allowed.</summary>
    public bool FitsInBand(IEnumerable<Vector2> points) => FitsInBand(points.Select(Footprint));

    /// <summary>How far the camera must zoom out from its usual rest for the boxes to fit in the band.</summary>
    private float Needed(IEnumerable<Box> boxes)
    {
        var (min, max) = Reach(boxes);
        var band = Band * (RestHalfHeight / defaultCamera.HalfHeight);
        return Math.Max((max.X - min.X) / band.X, (max.Y - min.Y) / band.Y);
    }

    private void SetRest(float halfHeight)
    {
        restHalfHeight = defaultCamera.HalfHeight = halfHeight;
        InitRangeLimit();
    }

    private Vector2 Band => new(2 * defaultCamera.HalfWidth, 2 * defaultCamera.ViewHalfHeight - BarsWorldHeight);

    private static (Vector2 Min, Vector2 Max) Reach(IEnumerable<Box> boxes)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var box in boxes) (min, max) = (Vector2.Min(min, box.Min), Vector2.Max(max, box.Max));
        return (min, max);
    }

    private float WorldPerDesignUnit => 2 * defaultCamera.HalfHeight / UiSpace.DesignSize.Y;

    private float BarsWorldHeight => (TopBarHeight + bottomBarHeight) * WorldPerDesignUnit;

    /// <summary>From the middle of the band between the bars to the middle of the screen.</summary>
    private Vector2 BandShift => new(0, (bottomBarHeight - TopBarHeight) / 2 * WorldPerDesignUnit);

    /// <summary>Brings an acting unit into view.</summary>
    public void FocusOnAction(Vector2 pos, Action? cb = null) => MoveCameraFocusOn(pos, cb, ActionSlack.X, ActionSlack.Y);

    /// <summary>Brings a speaker or a newcomer well into view.</summary>
    public void FocusOnStory(Vector2 pos, Action? cb = null) => MoveCameraFocusOn(pos, cb, StorySlack.X, StorySlack.Y);

    /// <summary>Glides onto a point and then calls back; at once when the point is near enough or a glide is under way.</summary>
    public void MoveCameraFocusOn(Vector2 pos, Action? cb, float xThreshold, float yThreshold, bool halfPos = false)
    {
        var offset = Vector2.Abs(pos - Node.LocalPosition);
        if ((offset.X < xThreshold && offset.Y < yThreshold) || cameraStatus == MapCameraStatus.FocusTo)
        {
            cb?.Invoke();
            return;
        }
        var target = CheckMapBorderLimit(halfPos ? (pos + Node.LocalPosition) / 2 : pos);
        var seconds = FocusSecondsPerUnit * new Vector3(target - pos, Altitude).Length();
        cameraStatus = MapCameraStatus.FocusTo;
        var block = BattleControl.Current.BlockInput("镜头聚焦（打开）", "镜头聚焦（关闭）");
        focusTween = Node.MoveTo(target, seconds).WithEase(Ease.Linear).OnEnd(block.Dispose).OnComplete(() =>
        {
            centerPostion = target;
            cameraStatus = MapCameraStatus.Free;
            block.Dispose();
            cb?.Invoke();
        });
    }

    public void SetCameraFollow(Node targetGo)
    {
        focusTween?.Complete();
        followTarget = targetGo;
        cameraStatus = MapCameraStatus.Follow;
    }

    public void CancelCameraFollow()
    {
        followTarget = null;
        cameraStatus = MapCameraStatus.Free;
    }

    /// <summary>The shake of a heavy blow or a blast.</summary>
    public void ShakeHard() => DoCameraShake(0.2f, 3, 6);

    public void DoCameraShake(float duration, float strength, int times)
    {
        if (isShaking) return;
        isShaking = true;
        defaultCamera.Node.Shake(duration, strength, times, ShakeRandomness).Unscaled().OnEnd(() => isShaking = false);
    }

    /// <summary>Closes in on a dying unit in slow motion.</summary>
    public void SetCameraZoomIn(Vector2 pos)
    {
        if (zoomTween is { IsPlaying: true }) return;

        // A glide under way keeps the camera until it arrives: its arrival puts the view at the glide's end, which in the
        // middle of a close-up that had taken the view would be a leap across the field and back. A close-up running is
        // asked for by its tween, not by the status, which such a glide holds.
        if (cameraStatus != MapCameraStatus.FocusTo) cameraStatus = MapCameraStatus.ZoomIn;
        var rest = CheckMapBorderLimit(pos);
        var close = (pos + rest) / 2;
        centerPostion = rest;
        Node.Shake(0.1f, 5, 1, ShakeRandomness);

        Clock.Scale = 0.5f;
        var zoom = new Timeline(this)
            .Insert(0, Zoom(4.4f, 0.1f).WithEase(Ease.InQuad))
            .Insert(0, Tween.To(this, () => Clock.Scale, scale => Clock.Scale = scale, 0.2f, 0.4f).WithEase(Ease.InQuad))
            .Insert(0.1f, Zoom(3, 1).WithEase(Ease.OutQuad))
            .Insert(1.2f, Zoom(restHalfHeight, 0.2f).WithEase(Ease.OutQuad));
        if (close != rest) zoom.Insert(0.1f, Pan(close, 0.1f)).Insert(1.2f, Pan(rest, 0.2f));
        zoomTween = zoom.Unscaled().OnComplete(() =>
        {
            BattleControl.Current.ApplySpeed();
            // A glide that began during the close-up keeps the camera, as above.
            if (cameraStatus == MapCameraStatus.ZoomIn) cameraStatus = MapCameraStatus.Free;
        });

        Tween Zoom(float halfHeight, float seconds) =>
            Tween.To(this, () => defaultCamera.HalfHeight, value => defaultCamera.HalfHeight = value, halfHeight, seconds);

        Tween Pan(Vector2 to, float seconds) =>
            Tween.To(this, () => centerPostion, value => centerPostion = value, to, seconds).WithEase(Ease.Linear);
    }

    protected override void OnLateUpdate()
    {
        if (limitsScreenSize != ScreenSize && ScreenSize.Y > 0)
        {
            // A window made wider gives back the zoom that its spare height paid for.
            if (zoomTween is not { IsPlaying: true }) SetRest(RestHalfHeight * Math.Min(ZoomOut, MaxZoomOut));
            InitRangeLimit();
            centerPostion = CheckMapBorderLimit(centerPostion);
            if (keptClear is { } kept) Uncover(kept.Boxes, kept.Covers(), kept.Whole);
        }
        if (followTarget is not null) SetCameraFocusOn(followTarget.Position);
        if (cameraStatus != MapCameraStatus.FocusTo) Node.Position = centerPostion;
    }
}
