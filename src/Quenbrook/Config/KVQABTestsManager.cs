using System.Text.Json;
using Quenbrook.Monetisation.Analytics;

namespace Quenbrook.Config;

/// <summary>Puts the device into one A/B test category, or into none, once and for good.</summary>
public static class KVQABTestsManager
{
    public const string NotInATest = "NOT";

    /// <summary>Draws the device's category and returns its overrides. With no categories, the draw waits.</summary>
    public static JsonProperty[] GetAttributesFromABTest(int percentage, JsonElement tests)
    {
        var categories = KVQJSONHelper.Members(tests);
        if (categories.Length == 0)
            return [];

        int roll = App.Current.Random.Range(0, 100);
        if (CategoryIndex(roll, percentage, categories.Length) is not int index)
        {
            Log.Info($"KVQABTest: Not an ABTest ({roll})");
            KVQCachedJSON.SaveABCaseToCache(NotInATest);
            return [];
        }

        var category = categories[index];
        Log.Info($"KVQABTest: Is an ABTest, category {category.Name} ({roll})");
        KVQCachedJSON.SaveABCaseToCache(category.Name);
        AnalyticsHelper.LogJoinABTest(category.Name);
        return KVQJSONHelper.Members(category.Value);
    }

    /// <summary>The overrides of the category drawn earlier. Once it is dropped, the device leaves the tests.</summary>
    public static JsonProperty[] GetAttributesFromABTest(string previous, JsonElement tests)
    {
        Log.Info($"KVQABTest: Was already an ABTest, category {previous}");
        if (previous == NotInATest)
            return [];

        // Of a category that is listed twice, the last counts.
        foreach (var category in Enumerable.Reverse(KVQJSONHelper.Members(tests)))
        {
            if (category.NameEquals(previous))
            {
                Log.Info("Already AB Test, found category.");
                return KVQJSONHelper.Members(category.Value);
            }
        }
        KVQCachedJSON.SaveABCaseToCache(NotInATest);
        return [];
    }

    /// <summary>The category that a roll from 0 to 99 falls into, if any. Left-over rolls go to the last.</summary>
    public static int? CategoryIndex(int roll, int percentage, int categoryCount)
    {
        if (roll <= 100L - percentage)
            return null;

        int share = percentage / categoryCount;
        return share == 0 ? 0 : Math.Min((percentage - 100 + roll) / share, categoryCount - 1);
    }
}
