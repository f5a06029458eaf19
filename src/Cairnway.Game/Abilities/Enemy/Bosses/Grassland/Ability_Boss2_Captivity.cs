/*
 * Keeps its captives in a dictionary keyed by the cell of their cage, so a missing cage element
 * tells whom to free. The first global trigger counts the cooldown down and holds captives still;
 * the second captures on the boss's own call when the cooldown has run out, and otherwise frees
 * the uncaged. OnKill frees everyone left.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Locks heroes away behind cages, and grows stronger with each. The last free hero is never taken.</summary>
public sealed class Ability_Boss2_Captivity(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const long CaptureText = 900019;
    private const long ReleaseText = 900020;
    private const int LastColumnCagedFromRight = 6;

    private readonly long cage = config.Long(0);
    private readonly int attackGain = config.Int(1);
    private readonly int armorGain = config.Int(2);
    private readonly int interval = config.Int(3);
    private readonly List<Coord> area = config.Points(4, '|', '_');

    /// <summary>The captives, by the cell of their cage.</summary>
    private readonly OrderedDictionary<Coord, MapUnit> capturedUnit = [];
    private int cd;

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        cd--;
        foreach (var captive in capturedUnit.Values) captive.SetActionable(false);
    }

    public override void OnGlobalTriggerII(MapUnit? source, MapUnit? target)
    {
        if (source == originUnit && cd <= 0) TryCapture();
        else ReleaseUncaged();

        // Once every remaining enemy is a captive, all of them die.
        if (originUnit.Enemies().Count != capturedUnit.Count) return;
        foreach (var captive in capturedUnit.Values.ToArray()) captive.UnitDeath(true);
    }

    public override void OnGlobalTriggerIII(MapUnit? source, MapUnit? target)
    {
        // Dropped without Release, so the attack and armour gained for this captive stay with the
        // boss.
        foreach (var (cell, _) in capturedUnit.Where(entry => entry.Value == source).ToArray()) capturedUnit.Remove(cell);
    }

    // Without the boss no turn tick holds a captive still, so its silence goes too, and it is set free.
    public override void OnKill()
    {
        foreach (var cell in capturedUnit.Keys.ToArray()) Release(cell);
    }

    /// <summary>
    /// The cage stands beside the captive, toward the middle columns: a captive at x 6 is caged
    /// from x 7, one at x 7 from x 6.
    /// </summary>
    private static Coord CageOf(MapGrid cell) =>
        cell.Coord + (cell.coordX <= LastColumnCagedFromRight ? Coord.Right : Coord.Left);

    private void TryCapture()
    {
        var free = Heroes.FindAll(hero => !capturedUnit.ContainsValue(hero));
        var cells = MapUtils.GetGrids(area).Free();
        // Returns before cd is set, so a failed attempt can be repeated at the next call.
        if (free.Count < 2 || cells.Count == 0) return;
        cd = interval;
        OnAbilityEffect();

        var (captive, cell) = (free.Pick(), cells.Pick());
        // The cell leaves the area for good, even if its captive is freed later, so each
        // configured cell serves once.
        area.Remove(cell.Coord);
        capturedUnit[CageOf(cell)] = captive;
        captive.AddBuffEffect(BuffEffectType.SILENCE);
        captive.TeleportTo(cell);
        captive.FadeIn(0.3f);
        Gain(1);
        RaiseCage(MapUtils.GridAt(CageOf(cell)));
        originUnit.Say(CaptureText);
    }

    private void RaiseCage(MapGrid site)
    {
        // Whoever stands on the site is moved off before it is cleared. The captive is already in
        // its cell by now, so that cell is not taken as the nearest free one.
        site.mapUnit?.TeleportTo(site.NearestFree());
        Terrain.ClearSite(site);
        site.AddElement(cage);
    }

    private void ReleaseUncaged()
    {
        var standing = Map.ElementsOf(cage).Select(element => element.coord);
        foreach (var cell in capturedUnit.Keys.Except(standing).ToArray()) Release(cell);
    }

    private void Release(Coord cell)
    {
        // Removal comes first and doubles as the check, so the gain for one captive is taken back
        // only once.
        if (!capturedUnit.Remove(cell, out var captive)) return;
        captive.RemoveBuffEffect(BuffEffectType.SILENCE);
        captive.SetActionable(true);
        captive.Say(ReleaseText);
        Gain(-1);
    }

    private void Gain(int captives)
    {
        Adjust(AttributeType.ATTACK, captives * attackGain);
        Adjust(AttributeType.ARMOR, captives * armorGain);
    }
}
