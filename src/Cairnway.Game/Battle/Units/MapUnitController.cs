namespace Cairnway.Game.Battle;

/// <summary>The view of one unit: its figure's animations, facing, looks, motion, projectiles and voice.</summary>
public sealed partial class MapUnitController
{
    private const string ModelPrefix = "MC_";
    private const string VoicePrefix = "event:/Dub/";
    private const string MissSound = "event:/Sound/Scene_Battle/Common_Miss";
    private const string MoveFlag = "move";
    private const float WalkSecondsPerUnit = 0.1f;
    private const float DodgeDistance = 0.5f;

    /// <summary>The model's projectile, timings and sounds.</summary>
    public UnitModelConfig localConfig = new();

    private Node? model;
    private Figure? figure;
    private string audioPrefab = "";
    private bool isBoss;
    private SoundInstance? currAudio;

    // Rules read the facing and the skin, so both outlive the figure.
    private int facing = 1;
    private string skin = "";

    /// <summary>A slide or dodge that is playing, and the spot where it will leave the figure.</summary>
    private Tween? motion;
    private Vector2 restingPlace;

    private Node go => model ?? throw new InvalidOperationException("The unit has not been spawned.");

    public void Init(Node go, UnitData unitData)
    {
        model = go;
        figure = go.GetInChildren<Figure>();
        skin = figure?.Skin ?? "";
        audioPrefab = unitData.audioPrefab;
        isBoss = unitData.isBoss;
        localConfig = ResourceManager.Current.LoadAsset<UnitModelConfig>(ModelPrefix + unitData.unitPrefab) ?? localConfig;
        restingPlace = go.Position;
        RefreshCurrentOrderLayer();
    }

    /// <summary>Lets go of the figure before it returns to the pool. From here on, every call acts on the stand-in.</summary>
    public void Release(Node standIn)
    {
        Tween.KillAll(go);
        SetUnitStatus(UnitStatus.DEFAULT, true);
        model = standIn;
        figure = null;
    }

    /// <summary>Lower rows are drawn over higher ones, and in a row the other units over a boss.</summary>
    public void RefreshCurrentOrderLayer()
    {
        if (figure is null || MapUtils.GetMapGridByWorldPos(go.Position) is not { } grid) return;
        var map = RegionMap.Current;
        figure.Order = map.FigureOrder(grid.coordY, isBoss);
        figure.Node.GetOrAdd<ShowThrough>().Order = map.SortingOrder(grid.coordY) + ShowThrough.OrderLead;
        figure.Node.GetOrAdd<BossEdge>().Order = map.SortingOrder(grid.coordY) + RegionMap.EdgeLayer;
    }

    /// <summary>Turns the figure: 1 faces right, -1 left.</summary>
    public void SetSkeletonScaleX(int val)
    {
        facing = val;
        figure?.Facing = val;
    }

    public int GetSkeletonScaleX() => facing;

    /// <summary>The box round the standing figure in the world; empty once the figure is let go.</summary>
    public Box FigureBounds => figure is { IsAlive: true } shown
        ? shown.Extent.Transform(Matrix3x2.CreateScale(shown.Node.WorldScale) * Matrix3x2.CreateTranslation(shown.Node.Position))
        : default;

    public void SetSkeletonSkin(string skinName)
    {
        skin = skinName;
        figure?.Skin = skinName;
    }

    public string GetSkeletonSkin() => skin;

    /// <summary>Plays a stock animation, unless it is playing already.</summary>
    public void SetActionTrigger(ActionType ani)
    {
        if (ani == ActionType.ATTACK && !GetActionStatus("Attack")) SetActionTrigger("attack");
        else if (ani == ActionType.HURT && !GetActionStatus("Hurt")) SetActionTrigger("hurt");
        else if (ani == ActionType.DEATH && !GetActionStatus("Die")) SetActionTrigger("die");
    }

    public void SetActionTrigger(string ani) => figure?.Trigger(ani);

    public void SetActionBool(string ani, bool val) => figure?.SetFlag(ani, val);

    public bool GetActionStatus(string ani) => figure?.State == ani;

    public float GetCurrentAniTime() => figure?.StateLength ?? 0;

    public void GetInjured()
    {
        SetActionTrigger(ActionType.HURT);
        Say("/Hurt");
    }

    public void SetDeath()
    {
        SetActionTrigger(ActionType.DEATH);
        Say("/Death");
    }

    /// <summary>The voice line of a hero being deployed.</summary>
    public void PlayOut() => Say("/Playout");

    /// <summary>Puts the figure down. A slide that is already on its way to that spot plays on.</summary>
    public void Place(Vector2 position)
    {
        if (motion is { IsPlaying: true } && position == restingPlace) return;
        motion?.Kill();
        go.Position = restingPlace = position;
        RefreshCurrentOrderLayer();
    }

    /// <summary>Slides the figure from a point to where it stands. Only for show: the unit is on its new cell already.</summary>
    public Tween SlideFrom(Vector2 start, float seconds, Ease ease)
    {
        motion?.Kill();
        go.Position = start;
        return motion = go.MoveTo(restingPlace, seconds).WithEase(ease);
    }

    public void MoveByRoutePoints(List<Vector2> points, Action? callback) => RegionMap.Current.Run(Walk(points, callback));

    /// <summary>Steps back and returns.</summary>
    public void SetUnitDodgeAni(Action cb)
    {
        motion?.Kill();
        go.Position = restingPlace;
        motion = new Timeline(go)
            .Append(go.MoveXTo(restingPlace.X - facing * DodgeDistance, 0.1f))
            .Insert(0.2f, go.MoveXTo(restingPlace.X, 0.2f))
            .OnComplete(cb);
        AudioUtils.PlayOneShot(MissSound);
        Say("/Miss");
    }

    private IEnumerator<Wait> Walk(List<Vector2> points, Action? callback)
    {
        motion?.Kill();
        foreach (var point in points)
        {
            Face(point);
            SetActionBool(MoveFlag, true);
            var step = go.MoveTo(point, Vector2.Distance(go.Position, point) * WalkSecondsPerUnit).WithEase(Ease.Linear);
            yield return Wait.For(step);
            restingPlace = point;
            RefreshCurrentOrderLayer();
        }
        SetActionBool(MoveFlag, false);
        callback?.Invoke();
    }

    /// <summary>A point straight above or below leaves the facing as it is.</summary>
    private void Face(Vector2 point)
    {
        float across = point.X - go.Position.X;
        if (MathF.Abs(across) > 0.001f) SetSkeletonScaleX(MathF.Sign(across));
    }

    private void Say(string line)
    {
        if (audioPrefab.Length == 0 || AudioUtils.CheckInstanceIsPlaying(currAudio)) return;
        currAudio = AudioUtils.StartInstance(VoicePrefix + audioPrefab + line);
    }
}
