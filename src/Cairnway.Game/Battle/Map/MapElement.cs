/*
 * Hooks a terrain feature into the cells it affects and unhooks it when it moves or goes.
 * CreateVisualObject loads the view, fills the state from the config and calls Occupy, which adds
 * handlers to the cells of the area; those cells then drive the effects. Vacate undoes Occupy and
 * finds the cells through coord, so it must run before coord changes. Removal takes the element
 * out of the map's state at once, while its view lives on for a short fade.
 */
namespace Cairnway.Game.Battle;

/// <summary>A terrain feature on one cell: a hazard, an aura, a building, an obstacle or a bomb.</summary>
public sealed class MapElement : MapObject
{
    private const long NoAbility = -1;
    private const int Solid = 1;
    private const int Crossable = 2;
    private const float FadeSeconds = 0.3f;
    private const float SlideSecondsPerCell = 0.1f;

    public readonly MapElementsConfig config;
    public Coord coord;

    /// <summary>Hits left; an element without any cannot be hurt.</summary>
    public int health;

    /// <summary>Turns left; 0 or less is for ever.</summary>
    public int lifecycle;
    public AbilityBase? ability;
    public MapUnitInfo? unitInfo;

    /// <summary>
    /// What this element has granted, kept so that it can be taken back from one unit or from all
    /// together.
    /// </summary>
    private readonly Bonus aura = new();

    public MapElement(long type, Coord coord, Node parentGO)
    {
        config = MapElementsConfig.Get(type);
        // Must be set before Init, because Grid looks up the cell through it.
        this.coord = coord;
        Init(null, Grid.WorldPos, parentGO);
    }

    public MapGrid Grid => MapUtils.GridAt(coord);

    /// <summary>Units may pass over it but not stop on it.</summary>
    public bool IsCrossable => config.blockType == Crossable;

    private bool IsAura => config.effectType == MapElementsConfig.ElementEffectType.HALO;

    /// <summary>
    /// Worked out from coord on each read, so it moves along as soon as coord changes.
    /// </summary>
    private List<MapGrid> Area => MapUtils.GetGrids(config.effectArea?.Select(offset => coord + offset));

    public override void CreateVisualObject()
    {
        base.CreateVisualObject();
        // Without a prefab a bare node stands in, so sorting, sliding and fading still have a node
        // to work on.
        gameObject = ResourceManager.Current.LoadPrefab(config.prefab, parentGO) ?? new Node(nameof(MapElement), parentGO);
        gameObject.Position = position;
        SortView();

        if (config.ability != NoAbility) ability = AbilityFactory.Create(this, AbilityConfig.Get(config.ability));
        health = config.hp;
        lifecycle = config.lifecycle;
        Occupy();
        if (health > 0 && !IsAura) unitInfo = BattleControl.Current.battleUI.AddMapUnitInfo(this);
        OnSpawnTrigger();
    }

    public void EnterHoleEffect(MapGrid g)
    {
        if (config.adjust is null || g.mapUnit is not { } unit) return;
        foreach (var (attribute, amount) in config.adjust)
        {
            // With an amount of 2 and an intensity of 1.5 the unit gets 3.
            aura.Grant(unit, attribute, amount * RegionMap.Current.elementIntensity);
        }
    }

    public void ExitHoleEffect(MapGrid g)
    {
        // Reads the unit from the cell, so the exit event must come while the unit is still
        // registered there.
        if (g.mapUnit is { } unit) aura.TakeBack(unit);
    }

    public void OnTurnOverTrigger(MapGrid g)
    {
        if (g.mapUnit is not { } unit) return;
        ability?.OnAbilityTriggerIV(unit);
        // Goes through RemoveSelf, so the ability gets no call for a destruction after this one.
        if (config.effectType == MapElementsConfig.ElementEffectType.ONCE_TRIGGER) RemoveSelf();
    }

    public void OnTurnStart()
    {
        if (status == Status.Destroyed) return;
        // A lifecycle of 2 drops to 1 on the first call, which still triggers the ability; the
        // second call reaches 0 and removes the element without triggering it.
        if (lifecycle > 0 && --lifecycle == 0) RemoveSelf();
        else OnTurnStartTrigger();
    }

    /// <summary>Takes one hit, whatever its damage.</summary>
    public void AfterBeAttacked(MapUnit? u)
    {
        if (health <= 0) return;
        health--;
        unitInfo?.UpdateHpSlider();
        if (health == 0) DestoryElement(u);
    }

    /// <summary>Removes the element and lets its ability answer the unit responsible.</summary>
    public void DestoryElement(MapUnit? u)
    {
        if (status == Status.Destroyed) return;
        // Hits that are left drop to 0, so a later AfterBeAttacked returns early; a value already
        // below 0 stays.
        health = Math.Min(health, 0);
        // Comes before the ability's answer, so if that answer strikes this element again, the
        // status check ends the call.
        RemoveSelf();
        OnDestoryedTrigger(u);
    }

    /// <summary>Takes the element off the map without a word to its ability.</summary>
    public void RemoveSelf()
    {
        if (status == Status.Destroyed) return;
        status = Status.Destroyed;
        Grid.elements.Remove(this);
        RegionMap.Current.mapElements.Remove(this);
        Vacate();
        if (unitInfo is not null) BattleControl.Current.battleUI.RemoveMapUnitInfo(unitInfo);
        unitInfo = null;

        // The pause holds the timeline open for the whole fade even if the node has no views; the
        // fades all start at 0 and run side by side.
        var fade = new Timeline(gameObject).Pause(FadeSeconds);
        foreach (var view in gameObject.GetAllInChildren<WorldView>()) fade.Insert(0, view.FadeTo(0, FadeSeconds));
        fade.OnComplete(DestroyVisualObject);
    }

    /// <summary>Slides to another cell, taking its area and its blocking along.</summary>
    public void MoveToNewGrid(int x, int y)
    {
        if (status == Status.Destroyed) return;
        var from = Grid;
        // Unhooks the old cells while coord still points at them; a unit inside both the old and
        // the new area loses its bonus here and gets it again in Occupy.
        Vacate();
        from.elements.Remove(this);
        coord = new Coord(x, y);
        Grid.AddElement(this);
        Occupy();
        SortView();
        gameObject.MoveTo(Grid.WorldPos, from.DistanceTo(Grid) * SlideSecondsPerCell).WithEase(Ease.InSine);
    }

    public void OnSpawnTrigger() => ability?.OnAbilityTrigger(null);

    public void OnDestoryedTrigger(MapUnit? u) => ability?.OnAbilityTriggerII(u);

    public void OnTurnStartTrigger() => ability?.OnAbilityTriggerIII(null);

    /// <summary>The root's picture lies under a unit on the same cell, its children stand in front.</summary>
    private void SortView()
    {
        var row = RegionMap.Current.SortingOrder(coord.Y);
        foreach (var view in gameObject.GetAllInChildren<WorldView>()) view.Order = row + (view.Node == gameObject ? RegionMap.GroundLayer : RegionMap.FrontLayer);
    }

    private void Occupy()
    {
        foreach (var grid in Area)
        {
            if (IsAura)
            {
                grid.AddUnitEnterEvents(EnterHoleEffect);
                grid.AddUnitExitEvents(ExitHoleEffect);
                // A unit already standing here raises no enter event, so it gets its bonus now.
                EnterHoleEffect(grid);
            }
            else
            {
                grid.AddUnitTurnOverEvents(OnTurnOverTrigger);
            }
        }
        // Only the element's own cell is blocked, however wide its area is.
        if (!IsAura && config.blockType is Solid or Crossable) Grid.AddBlocker(this);
    }

    private void Vacate()
    {
        foreach (var grid in Area)
        {
            grid.RemoveUnitEnterEvents(EnterHoleEffect);
            grid.RemoveUnitExitEvents(ExitHoleEffect);
            grid.RemoveUnitTurnOverEvents(OnTurnOverTrigger);
        }
        // Units still inside the area raise no exit event when the element goes, so their bonuses
        // are taken back here.
        aura.TakeBack();
        Grid.RemoveBlocker(this);
    }
}
