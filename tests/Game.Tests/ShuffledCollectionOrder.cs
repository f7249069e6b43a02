using System.Globalization;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestCollectionOrderer("Game.Tests.ShuffledCollectionOrder", "Game.Tests")]

namespace Game.Tests;

/// <summary>
/// Runs the test collections in the usual order, or, when GAME_TESTS_ORDER_SEED holds a number,
/// in an order shuffled by that seed, so that a test that only passes after (or fails after)
/// another one shows up and the failing order can be played again.
/// </summary>
public sealed class ShuffledCollectionOrder : ITestCollectionOrderer
{
    public const string SeedVariable = "GAME_TESTS_ORDER_SEED";

    private readonly DefaultTestCollectionOrderer usual = new();

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections)
    {
        var ordered = usual.OrderTestCollections(testCollections).ToList();
        if (!int.TryParse(Environment.GetEnvironmentVariable(SeedVariable), NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed))
        {
            return ordered;
        }

        var random = new Random(seed);
        for (var i = ordered.Count - 1; i > 0; i--)
        {
            var j = random.Next(i + 1);
            (ordered[i], ordered[j]) = (ordered[j], ordered[i]);
        }

        return ordered;
    }
}
