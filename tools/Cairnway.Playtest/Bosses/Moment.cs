namespace Cairnway.Playtest;

/// <summary>The field at one instant, as it concerns one holder of an ability. Numbers are positions of parameters.</summary>
internal sealed record Moment(MapUnit Boss, AbilityConfig Row, bool IsNewcomer, MapUnit? Victim)
{
    private static RegionMap Map => RegionMap.Current;

    /// <summary>The ability's own state, for as long as the boss has it.</summary>
    public AbilityBase? Ability => Boss.GetAbility(Row.configID);

    /// <summary>Whether an effect or a marker is on the field.</summary>
    public static bool Shows(string template) =>
        Map.tempGOParent.Children.Any(node => node.Active && node.Name == template);

    /// <summary>Whether a strike with this banner is in the battle log.</summary>
    public static bool Logs(string banner) => TurnManager.Current.unitTurnLog.ToString().Contains(banner);

    public bool Wears(string skin) => Boss.logicControl.GetSkeletonSkin() == skin;

    public bool Carries(int buff) => Boss.HasBuff(Row.Long(buff));

    public bool Lies(int element) => Map.ElementsOf(Row.Long(element)).Count > 0;

    public bool Stands(int unit) => Map.GetMapUnitByConfigId(Row.Long(unit)) is not null;

    public bool HasAllyOfRow(long configID) => Boss.Allies().Exists(ally => ally.unitData.configID == configID);
}
