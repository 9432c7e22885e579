/*
 * Checks the seeded XorRandom generator and the picking and shuffling helpers built around random
 * draws. A fixed seed makes every run repeat the same sequence, so tests can compare exact values
 * or two generators side by side. Each draw changes the generator's state, so the order of calls
 * within a test matters.
 */
using MZ.Utilities;

namespace MZ.Framework.Tests.Utilities;

public sealed class RandomHelpersTests
{
    [Fact]
    public void XorRandom_follows_the_xorshift_steps()
    {
        var random = new XorRandom(1);

        // 1 → 1 ^ 1<<13 = 8193 → ^ >>17 = 8193 → ^ <<5 = 270369.
        Assert.Equal(270369, random.Next());
        Assert.Equal("[XorRandom initial:1, seed:270369, steps:1]", random.ToString());
    }

    [Fact]
    public void A_zero_seed_behaves_as_one_but_is_still_reported()
    {
        // Xor and shifts can never leave a zero state, so seed 0 has to run as 1. Reset must apply
        // the same substitution, which the second comparison checks.
        var zero = new XorRandom(0);
        var one = new XorRandom(1);

        Assert.Equal("[XorRandom seed:1]", zero.ToString());
        Assert.Equal(one.Next(), zero.Next());
        zero.Reset();
        one.Reset();
        Assert.Equal(one.Next(), zero.Next());
        Assert.StartsWith("[XorRandom initial:0,", zero.ToString());
    }

    [Fact]
    public void Range_of_equal_bounds_draws_nothing_and_ranges_stay_in_bounds()
    {
        var random = new XorRandom(77);

        Assert.Equal(5, random.Range(5, 5));
        // Equal bounds return the bound without advancing the sequence.
        Assert.Equal(0, random.Steps);
        for (var i = 0; i < 500; i++)
        {
            // The upper bound is exclusive, so Range(3, 9) ends at 8.
            Assert.InRange(random.Range(3, 9), 3, 8);
            Assert.InRange(random.Range(4), 0, 3);
        }

        // An empty list gives index 0, which is not a valid position, so RandomValue has to throw.
        Assert.Equal(0, random.RandomIndex(Array.Empty<int>()));
        Assert.Throws<ArgumentOutOfRangeException>(() => random.RandomValue(Array.Empty<int>()));
    }

    [Theory]
    [InlineData(-2_000_000_000, 2_000_000_000)]
    [InlineData(int.MinValue, int.MaxValue)]
    [InlineData(2_000_000_000, -2_000_000_000)]
    [InlineData(10, 3)]
    public void Range_never_falls_below_its_minimum_and_wide_spans_are_not_wrapped(int min, int max)
    {
        var random = new XorRandom(12345);
        // Reversed bounds mirror the span above the minimum: for (10, 3) the highest value is 2 *
        // 10 - 3 - 1 = 16. The sum is done in long because 2 * 2,000,000,000 does not fit an int,
        // and the result is capped at int.MaxValue.
        var upper = max > min ? max - 1L : Math.Min(int.MaxValue, (2L * min) - max - 1);
        var reachedUpperHalf = false;

        for (var i = 0; i < 2000; i++)
        {
            var value = random.Range(min, max);
            Assert.InRange(value, min, upper);
            // A span of 4,000,000,000 overflows int; requiring a value above the midpoint catches
            // a range that has collapsed to its lower part.
            reachedUpperHalf |= value > min + ((upper - min) / 2);
        }

        Assert.True(reachedUpperHalf);
    }

    [Fact]
    public void Taking_more_elements_than_the_source_holds_repeats_each_evenly()
    {
        var taken = XorRandomHelper.TakeRandomElementsFromList(new XorRandom(9), 5, new[] { "a", "b" });

        Assert.Equal(5, taken.Count);
        // Five picks from two elements are two full rounds plus one, so the counts are 2 and 3 in
        // either order.
        Assert.All(taken.GroupBy(x => x), group => Assert.InRange(group.Count(), 2, 3));
        Assert.Empty(XorRandomHelper.TakeRandomElementsFromList<string>(new XorRandom(9), 3, null));
        Assert.Throws<ArgumentOutOfRangeException>(() => XorRandomHelper.TakeRandomElementsFromList(new XorRandom(9), -1, new[] { 1 }));
    }

    [Fact]
    public void Seeded_shuffles_repeat_and_leave_the_source_alone()
    {
        var source = Enumerable.Range(0, 20).ToArray();

        var first = ArrayExtension.ShuffleCopy(source, 42);
        var second = ArrayExtension.ShuffleCopy(source, 42);

        Assert.Equal(first, second);
        Assert.NotEqual(source, first);
        Assert.Equal(Enumerable.Range(0, 20), source);
        // Sorting the copy gives back the source, so nothing was lost or duplicated.
        Assert.Equal(source, first.Order());
    }
}
