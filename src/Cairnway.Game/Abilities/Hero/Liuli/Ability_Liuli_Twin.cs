namespace Cairnway.Game.Abilities;

/// <summary>Summons the puppets through which the rest of the line acts.</summary>
public sealed class Ability_Liuli_Twin(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly List<MapUnit> friends = [];
    private readonly List<long> givenAbilities = [];
    private long puppetID = config.Long(0);
    private bool double_puppet;

    /// <summary>The living puppets of the latest summoning, in the order they came.</summary>
    public List<MapUnit> GetFriends() => friends.FindAll(puppet => puppet.IsOnMap);

    public void AddGivenAbility(long id) => givenAbilities.Add(id);

    public void SetDoublePuppet(long id) => (double_puppet, puppetID) = (true, id);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        friends.Clear();
        for (int i = 0; i < (double_puppet ? 2 : 1); i++)
        {
            if (SummonUnit(puppetID, originUnit.CurrentGrid.NearestFree(), isInherit: true) is not { } puppet) continue;
            givenAbilities.ForEach(puppet.AddAbility);
            friends.Add(puppet);
        }
    }
}
