/*
 * Gathers the area and stage names of the chapter catalogue in a fresh TravelWorld and checks one
 * language column at a time for names left empty or in Latin letters.
 */
using Game.Platform;

namespace Game.Tests.Adventure;

/// <summary>The built-in chapter catalogue names every area and stage in each language the client has a text table for.</summary>
public sealed class StageNameLanguageTests : IDisposable
{
    private readonly TravelWorld w = new();

    public void Dispose() => w.Dispose();

    public static TheoryData<CS_OS_Support.LANGUAGE_TYPE> Languages => new()
    {
        CS_OS_Support.LANGUAGE_TYPE.KOR, CS_OS_Support.LANGUAGE_TYPE.JPN, CS_OS_Support.LANGUAGE_TYPE.TWN,
    };

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_area_and_stage_name_is_written_in_the_language(CS_OS_Support.LANGUAGE_TYPE language)
    {
        // The enum's number is used directly as the column of both chapterName and nameTag, so the
        // enum order has to match the column order.
        var column = (int)language;
        var chapters = w.Chapters.SelectMany(s => s.chapter).ToList();
        var names = chapters.Select(c => c.chapterName[column])
            .Concat(chapters.SelectMany(c => c.difficulty).SelectMany(d => d.stage).Select(s => s.nameTag[column]))
            .ToList();

        Assert.NotEmpty(names);
        // One ASCII letter is enough to fail a name, so "Area 1" is reported while digits or
        // punctuation alone pass.
        var english = names.Where(n => string.IsNullOrEmpty(n) || n.Any(char.IsAsciiLetter)).Distinct().ToList();
        Assert.True(english.Count == 0, "not written in the language: " + string.Join(", ", english.Take(10)));
    }
}
