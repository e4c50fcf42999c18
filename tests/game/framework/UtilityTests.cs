/*
 * Checks the helpers of UtilManager along with the random numbers and enumeration matching beside
 * it. Most tests call a helper and compare its result. Those for addresses, mail and touches go
 * through the host instead: Host.Device.Launched records what was opened, Host.Tap supplies the
 * touch and Host.Step runs the frame in which a waiting callback comes.
 */
using Quillmoor.Game;

namespace Quillmoor.Tests.Framework;

public sealed class UtilityTests : FrameworkTest
{
    private static UtilManager Util => UtilManager.Instance;

    /// <summary>
    /// The rows are cut-off JSON, an object where a list is expected, and a repeated key; each must
    /// give exactly one logged problem.
    /// </summary>
    [Theory]
    [InlineData("[{\"INDEX\":")]
    [InlineData("{\"INDEX\":1}")]
    [InlineData("[{\"INDEX\":1,\"INDEX\":2}]")]
    public void A_malformed_table_is_logged_and_reads_as_empty(string json)
    {
        Assert.Empty(Util.ParseToJsonData<StringData>(json));
        Assert.Single(Scene.TakeProblems());
    }

    /// <summary>
    /// The moment tested is 50. An end of 0 means open only if the start is 0 too, so 10 to 0 holds
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(50, 50, true)]
    [InlineData(10, 0, false)]
    [InlineData(51, 60, false)]
    public void A_window_holds_its_ends_and_is_open_only_when_both_are_unset(long start, long end, bool holds) =>
        Assert.Equal(holds, Util.IsValidTime(start, 50, end));

    [Fact]
    public void Days_and_remaining_times_follow_the_zone_of_the_clock()
    {
        var london = TimeZoneInfo.FindSystemTimeZoneById("Europe/London");
        // The helpers take their time zone from the current stage, so this one has a London clock.
        using var stage = new Stage(Vector2.One, new SteppedClock(TestScene.Start, london), new Random(1));
        static long Utc(int month, int day, int hour) =>
            new DateTimeOffset(2030, month, day, hour, 0, 0, TimeSpan.Zero).ToUnixTimeMilliseconds();

        // In July London is an hour ahead of UTC, so 22:00 and 23:00 UTC are 23:00 and midnight
        // there, two different days.
        Assert.True(Util.IsDifferentDay(Utc(7, 1, 22), Utc(7, 1, 23)));
        Assert.False(Util.IsDifferentDay(Utc(7, 1, 23), Utc(7, 2, 1)));
        // Both moments fall on the same day of 1970, so this shows that 0 counts as a different
        // day.
        Assert.True(Util.IsDifferentDay(1, 0));
        // London's clocks go forward at 01:00 UTC on this day, so midnight to 02:00 UTC reads as
        // 00:00 to 03:00, three hours by the wall clock though two have passed.
        Assert.Equal(3 * 3600, Util.GetRemainTime(Utc(3, 31, 0), Utc(3, 31, 2)));
        Assert.Equal(Utc(7, 1, 22), Utc(7, 1, 22).ParseToLocalTime().ParseToEpoch());
        // Going through GMT and back as local shifts the moment by the summer hour, from 22:00 to
        // 23:00.
        Assert.Equal(Utc(7, 1, 23), Utc(7, 1, 22).ParseToGMTTime().ParseToLocalEpoch());
    }

    [Fact]
    public void Coming_back_from_an_address_calls_the_last_callback_once()
    {
        var calls = new List<string>();
        Util.OpenURL("https://example.com/a", () => calls.Add("a"));
        // The second address replaces the first callback, and neither runs before the next frame.
        Util.OpenURL("https://example.com/b", () => calls.Add("b"));
        Assert.Empty(calls);

        Host.Step();

        Assert.Equal(["b"], calls);
    }

    [Theory]
    [InlineData("file:///bin/sh")]
    [InlineData("/bin/sh")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("")]
    public void An_address_that_could_start_a_program_is_refused_without_stranding_the_caller(string address)
    {
        var isBack = false;
        Util.OpenURL(address, () => isBack = true);

        // Nothing is launched, and the callback has run already without a step.
        Assert.Empty(Host.Device.Launched);
        Assert.True(isBack);
    }

    [Fact]
    public void The_support_mail_tells_who_writes()
    {
        Util.SendToMail("help@example.com", "a+b & c", "문의", "U1", "Guest", 3);

        // AbsoluteUri keeps the escapes, so the & in the subject is still %26 and can't be taken
        // for the start of another field.
        var parts = Assert.Single(Host.Device.Launched).AbsoluteUri.Split("&body=");
        var rule = new string('-', 37);
        Assert.Equal("mailto:help@example.com?subject=a%2Bb%20%26%20c", parts[0]);
        Assert.Equal(
            $"<br>\n{rule}<br>\nID : U1<br>\nDEVICE MODEL : Headless<br>\nVERSION : 1.0.0<br>\nBUNDLE VERSION : 3"
                + $"<br>\nPLATFORM : Headless<br>\nLOGIN : Guest<br>\n{rule}<br>\n문의",
            Uri.UnescapeDataString(parts[1])
        );
    }

    [Fact]
    public void Touch_queries_see_the_front_box_or_look_through_it_for_a_component()
    {
        var area = Rect.Around(Vector2.Zero, new Vector2(100));
        var behind = new Node("Behind") { Tag = nameof(kTAG.Tutorial) };
        var front = new Node("Front") { Tag = nameof(kTAG.DefaultTouchArea) };
        behind.Add(new TouchBox { Area = area });
        front.Add(new TouchBox { Area = area });
        var wanted = behind.Add<AudioSource>();

        // The point lies in both boxes. Asked by tag, only the front box counts, so Tutorial is
        // not found; asked by component, the search goes on to the box behind.
        Host.Tap(new Vector2(10, 10));

        Assert.Same(front, Util.GetTouchObject(kTAG.DefaultTouchArea));
        Assert.Null(Util.GetTouchObject(kTAG.Tutorial));
        Assert.Same(wanted, Util.GetTouchObject<AudioSource>());
    }

    [Fact]
    public void Positions_and_sizes_are_fitted()
    {
        var top = new Node("Top") { X = 1000 };

        // The sum is 10 + 1 and 20 + 2; the 1000 of the topmost node is left out.
        Assert.Equal(new Vector2(11, 22), Util.GetObjectPosition(top.Child("Middle", 10, 20).Child("Leaf", 1, 2)));
        Assert.Equal(new Vector2(90, -640), Util.InputPosToUIPos(new Vector2(90, -900)));
        // 400 by 200 is scaled by a quarter to fit and keeps its shape; a size that fits already
        // is not enlarged.
        Assert.Equal(new Vector2(100, 50), Util.FixedToMaxSize(100, 100, 400, 200));
        Assert.Equal(new Vector2(40, 20), Util.FixedToMaxSize(100, 100, 40, 20));
    }

    /// <summary>
    /// The upper bound 6 is never drawn. With 200 even draws from four values, the chance of
    /// missing one is negligible.
    /// </summary>
    [Fact]
    public void Random_numbers_cover_their_range_and_stay_in_it() =>
        Assert.Equal(
            [2, 3, 4, 5],
            Enumerable.Range(0, 200).Select(_ => Xorshift128Plus.GetValue(2, 6)).Distinct().Order()
        );

    [Fact]
    public void Enumerations_match_by_name_and_not_by_number()
    {
        Assert.Equal(kLayer.Tutorial, EnumExtension.Parse<kLayer>(kTAG.Tutorial));
        Assert.False(EnumExtension.IsDefined<kLayer>(kTAG.DefaultTouchArea));
        // Parsing a name that kLayer lacks throws, so IsDefined is the way to ask first.
        Assert.Throws<ArgumentException>(() => EnumExtension.Parse<kLayer>(kTAG.DefaultTouchArea));
    }
}
