namespace Pellorium.Engine.Composition;

/// <summary>
/// Construction plans by class, shared by a project container and all its scene containers so that reflection over a
/// class happens once per run.
/// </summary>
internal sealed class ConstructionPlanCache
{
    private readonly Dictionary<Type, ConstructionPlan> _plans = [];

    public ConstructionPlan Get(Type type)
    {
        if (!_plans.TryGetValue(type, out var plan))
        {
            plan = ConstructionPlan.Create(type);
            _plans.Add(type, plan);
        }

        return plan;
    }
}
