using System.Diagnostics.CodeAnalysis;

namespace Cairnway.Game.Battle;

/// <summary>A unit on the battle map: its stat record joined to its figure, its strategy, its buffs and its abilities.</summary>
public sealed partial class MapUnit : MapObject
{
    private const string FigurePrefix = "Unit_";
    private const string WildSkin = "1";
    private const string TamedSkin = "2";
    internal const float BossScale = 1.5f;

    public UnitData unitData;

    /// <summary>The cell the unit stands on now. The end of its action commits it to <see cref="unitData"/>.</summary>
    public int tempCoordX, tempCoordY;

    public readonly MapUnitController logicControl = new();
    public AIStrategy aiStrategy;

    private MapUnitInfo? info;

    public MapUnit(UnitData data, Vector2 position, Node parentGo)
    {
        Init(data, position, parentGo);
        unitData = data;
        Coord = CommittedCoord;
        aiStrategy = new AIStrategy_Default(this);
    }

    /// <summary>The health bar and floating texts over the unit. Once the unit is gone its calls do nothing.</summary>
    public MapUnitInfo unitInfo => info ?? throw new InvalidOperationException("The unit has not been spawned.");

    public Coord Coord
    {
        get => new(tempCoordX, tempCoordY);
        private set => (tempCoordX, tempCoordY) = (value.X, value.Y);
    }

    public Coord CommittedCoord => new(unitData.coordX, unitData.coordY);

    public MapGrid CurrentGrid => MapUtils.GridAt(Coord);

    public MapGrid CommittedGrid => MapUtils.GridAt(CommittedCoord);

    /// <summary>Where the figure's feet are in the world.</summary>
    public Vector2 Position => gameObject.Position;

    /// <summary>The box round the standing figure in the world, and round its bar below the feet.</summary>
    public Box FigureBounds => MapCamera.Footprint(Position) is var foot && logicControl.FigureBounds is { IsEmpty: false } figure
        ? Box.Between(Vector2.Min(foot.Min, figure.Min), Vector2.Max(foot.Max, figure.Max))
        : foot;

    /// <summary>The middle of the figure, where projectiles and beams aim.</summary>
    public Vector2 Centre => Position + MapUnitController.AimOffset;

    public bool IsDead => unitData.isDead;

    /// <summary>Neither dead nor taken off the map.</summary>
    public bool IsOnMap => !IsDead && status == Status.Normal;

    public bool IsHero => unitData.unitType == UnitType.HERO;

    public bool IsPlayer => unitData.factionTag == FactionTag.PLAYER;

    public bool IsMonster => unitData.factionTag == FactionTag.MONSTER;

    /// <summary>Whether the unit has left its committed cell in this action.</summary>
    public bool HasMoved => Coord != CommittedCoord;

    private static BattleMainUI BattleScreen => BattleControl.Current.battleUI;

    public override void CreateVisualObject()
    {
        base.CreateVisualObject();
        string template = FigurePrefix + unitData.unitPrefab;
        gameObject = ResourceManager.Current.LoadPrefab(template, parentGO) ?? new Node(template, parentGO);
        gameObject.Position = position;
        if (unitData.isBoss) gameObject.Scale *= BossScale;

        info = BattleScreen.AddMapUnitInfo(this);
        logicControl.Init(gameObject, unitData);
        logicControl.SetSkeletonScaleX(tempCoordX > RegionMap.Current.mapWidth / 2 ? -1 : 1);
        if (unitData.unitRace == UnitRace.BEAST) logicControl.SetSkeletonSkin(IsMonster ? WildSkin : TamedSkin);

        UpdateaAIStrategy();
        CreateAbilities();
    }

    public override void UpdateObject(BaseObject data)
    {
        unitData = (UnitData)data;
        Coord = CommittedCoord;
        ResetPosition();
    }

    public void SetPosition(Vector2 pos) => logicControl.Place(pos);

    /// <summary>Puts the figure back on the current cell.</summary>
    public void ResetPosition() => SetPosition(CurrentGrid.FootPos);

    /// <summary>Builds the strategy that the record's AI mode and parameters name.</summary>
    public void UpdateaAIStrategy()
    {
        string[] parameters = unitData.AIParameter ?? [];
        AIStrategy? strategy = unitData.AImode switch
        {
            AIMode.DEFAULT => new AIStrategy_Default(this),
            AIMode.ESCAPE => new AIStrategy_Escape(this, Area()),
            AIMode.KILL => new AIStrategy_Kill(this, long.Parse(parameters[0])),
            AIMode.GUARD => new AIStrategy_Guard(this, long.Parse(parameters[0]), int.Parse(parameters[1])),
            AIMode.DEFEND => new AIStrategy_Defend(this, Area()),
            AIMode.STAND => new AIStrategy_Stand(this),
            AIMode.INSTINCT => new AIStrategy_Instinct(this),
            AIMode.ADVANCE => new AIStrategy_Advance(this),
            _ => null,
        };
        if (strategy is null) Log.Error("????不存在的AI类型");
        else aiStrategy = strategy;

        List<MapGrid> Area() => MapUtils.GetGrids(GameBasicUtils.StringToGridPointList(parameters[0], '|', ',') ?? []);
    }

    public MoveType GetMoveType()
    {
        if (unitData.moveType is MoveType.PHASESHIFT or MoveType.FLY) return unitData.moveType;
        return Has(BuffEffectType.MOBILITY) ? MoveType.PHASESHIFT : MoveType.DEFAULT;
    }

    public bool CheckCanDoMove() => !Has(BuffEffectType.CHAIN) && unitData.lastMovePoint > 0;

    public bool CheckCanDoAttack() =>
        IsOnMap && !Has(BuffEffectType.STUNS) && !Has(BuffEffectType.SLEEP) && !Has(BuffEffectType.DISARM);

    public bool CheckCanBeControl() => !Has(BuffEffectType.UNCONTROL) && !Has(BuffEffectType.FEAR) && !Has(BuffEffectType.CHAOS);

    public FactionTag GetMineFaction() => unitData.factionTag;

    public FactionTag GetEnemyFaction() => IsPlayer ? FactionTag.MONSTER : FactionTag.PLAYER;

    public bool IsEnemyOf([NotNullWhen(true)] MapUnit? other) => other is not null && other.IsPlayer != IsPlayer;

    /// <summary>Whether the other is a different unit of the same side.</summary>
    public bool IsAllyOf([NotNullWhen(true)] MapUnit? other) => other is not null && other != this && !IsEnemyOf(other);

    public int DistanceTo(MapUnit other) => MapUtils.CalculateHBy2Pos(this, other);

    public bool CheckIsEnmeyGrid(MapGrid grid) => IsEnemyOf(grid.mapUnit);

    public bool CheckIsFriendlyGrid(MapGrid grid) => IsAllyOf(grid.mapUnit);

    public bool CheckCanAttackGrid(MapGrid grid) => grid.mapUnit is null || IsEnemyOf(grid.mapUnit);

    public bool CheckIsNotEmptyGrid(MapGrid grid) => grid.mapUnit is not null && grid.Coord != Coord;

    /// <summary>The cell filter of every route this unit takes.</summary>
    public bool CheckGridAccessable(MapGrid grid) =>
        GetMoveType() != MoveType.DEFAULT || grid.CheckAccessable(unitData.factionTag);

    public override void DestroyObject()
    {
        base.DestroyObject();
        LeaveGrid();
        RegionMap.Current.mapUnits.Remove(this);
    }

    public override void DestroyVisualObject()
    {
        if (status == Status.Destroyed) return;
        BattleScreen.RemoveMapUnitInfo(unitInfo);
        foreach (var effect in gameObject.GetAllInChildren<SpecialEffectBase>()) effect.Remove();

        // The figure goes on to serve another unit, while routines may still look at this one: they get an empty stand-in.
        var standIn = new Node(gameObject.Name, parentGO) { Position = Position, Scale = gameObject.Scale };
        logicControl.Release(standIn);
        base.DestroyVisualObject();
        gameObject = standIn;
    }

    /// <summary>Takes the unit off the map without a death: no events and no record.</summary>
    public void RemoveSelf()
    {
        if (!IsOnMap) return;
        DestroyObject();
        ClearAbility();
        DestroyVisualObject();
    }

    /// <summary>As <see cref="RemoveSelf"/>, but the figure fades out before it goes.</summary>
    public void FadeAway(float seconds)
    {
        if (!IsOnMap) return;
        DestroyObject();
        ClearAbility();
        unitInfo.HideSliderUI();
        logicControl.ShowAlphaAni(0, seconds, useFrom: false, Ease.OutQuad);
        Tween.After(RegionMap.Current, seconds, DestroyVisualObject);
    }

    public override string ToString() => $"{unitData.unitName} #{unitData.dataID} at {tempCoordX},{tempCoordY}";
}
