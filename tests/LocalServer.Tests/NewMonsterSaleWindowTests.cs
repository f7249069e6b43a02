/*
 * Checks the weekly sale window and the summon chances that the server sends in its client
 * settings. The window tests pass in times around a known Monday, so no real clock is involved.
 * The chance test recomputes each percentage from the weights the server draws with and compares
 * it with the sample settings.
 */
using System.Text.Json.Nodes;
using Game.Data;
using LocalServer;

namespace LocalServer.Tests;

public sealed class NewMonsterSaleWindowTests
{
    // 2025-03-31 was a Monday.
    private const long Monday = 1743379200;

    [Theory]
    [InlineData(Monday, Monday)]
    [InlineData(Monday + 1, Monday)]
    [InlineData(Monday + NewMonsterSaleWindow.Week - 1, Monday)]
    [InlineData(Monday + NewMonsterSaleWindow.Week, Monday + NewMonsterSaleWindow.Week)]
    [InlineData(Monday - 1, Monday - NewMonsterSaleWindow.Week)]
    public void The_sale_runs_from_the_monday_of_the_current_week_for_seven_days(long now, long start)
    {
        // The start belongs to the window and the end doesn't: the last second of the week still
        // gives this Monday, and one second later the next week begins.
        Assert.Equal((start, start + NewMonsterSaleWindow.Week), NewMonsterSaleWindow.Sale(now));
    }

    [Fact]
    public void The_sent_settings_carry_the_weeks_window_and_a_version_that_changes_with_the_week()
    {
        // Builds a fresh settings object per call, so nothing written for one time can leak into
        // the next.
        JsonObject Sent(long now) => NewMonsterSaleWindow.Apply(new JsonObject { ["clientSettingVersion"] = "1.0.0-local" }, now);

        var first = Sent(Monday + 5);
        Assert.Equal(Monday, (long)first[NewMonsterSaleWindow.StartKey]!);
        Assert.Equal(Monday + NewMonsterSaleWindow.Week, (long)first[NewMonsterSaleWindow.EndKey]!);
        Assert.Equal(Monday + (2 * NewMonsterSaleWindow.Week), (long)first[NewMonsterSaleWindow.FinishKey]!);
        Assert.Equal((string)first["clientSettingVersion"]!, (string)Sent(Monday + 86400)["clientSettingVersion"]!);
        Assert.NotEqual((string)first["clientSettingVersion"]!, (string)Sent(Monday + NewMonsterSaleWindow.Week)["clientSettingVersion"]!);
    }

    [Fact]
    public void The_sample_settings_show_the_premium_chances_the_server_draws_with()
    {
        var settings = ServerClientSettings.FromContent();
        var total = SummonActions.Premium.Sum(g => g.Weight);
        for (var grade = 1; grade <= Config.mon_spawn_premium_rate.Length; grade++)
        {
            // A grade without an entry in the draw sums to 0, so the settings must show 0 for it.
            var weight = SummonActions.Premium.Where(g => g.Grade == grade).Sum(g => g.Weight);
            var percent = 100.0 * weight / total;
            // The settings hold hundredths of a percent: 1250 stands for 12.5 %. A missing key
            // reads as -1 and fails the comparison.
            Assert.Equal(percent, settings.Number("monSpawnP" + grade, -1) / 100.0, 3);
            if (grade <= Config.mon_item_spawn_premium_rate.Length)
            {
                Assert.Equal(percent, settings.Number("monItemSpawnP" + grade, -1) / 100.0, 3);
            }
        }
    }
}
