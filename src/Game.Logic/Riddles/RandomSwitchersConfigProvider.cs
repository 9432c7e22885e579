using MZ.Corvane.Logic.Riddles.Interfaces;

namespace MZ.Corvane.Logic.Riddles;

/// <summary>
/// The lighting boards, fixed in code: the studio's board starts with lamps on, off, on, off, and its switchers
/// 0 to 3 invert lamps {0, 2}, {1}, {0, 3} and {1, 2}, so switchers 0, 2 and 3 (in any order) light all four.
/// </summary>
internal sealed class RandomSwitchersConfigProvider : IRandomSwitchersConfigProvider
{
    private readonly Dictionary<string, IRandomSwitchersConfig> _configs = new(StringComparer.Ordinal)
    {
        [SwitchRiddleIds.RandomSwitchers] = new RandomSwitchersConfig(
            [new RandomSwitcherModel(false, 0, 2), new RandomSwitcherModel(true, 1), new RandomSwitcherModel(false, 0, 3), new RandomSwitcherModel(true, 1, 2)],
            [true, false, true, false]),
    };

    public RandomSwitchersConfigProvider()
    {
        foreach (var (riddleId, config) in _configs)
        {
            if (config.Switchers.Count != config.DefaultSignals.Count)
            {
                throw new ArgumentException("RandomSwitchersConfig with riddle id " + riddleId + " has wrong params count.");
            }
        }
    }

    public IRandomSwitchersConfig? GetConfig(string riddleId) => _configs.GetValueOrDefault(riddleId);
}
