using System.Globalization;

namespace Quillmoor.Game;

/// <summary>
/// Dates and times as the player's language writes them in a sentence: English with its padded numbers (2030/07/05
/// 09:00), Korean with its units and no leading zeros (2030년 7월 5일 9:00). A text that holds a date takes it whole.
/// </summary>
public static class Dates
{
    /// <summary>The day of a moment: 2030/07/05, or 2030년 7월 5일.</summary>
    public static string Day(DateTime time) => Day(time, IsKorean);

    /// <summary>The month and day of a moment: 07/05, or 7월 5일.</summary>
    public static string MonthDay(DateTime time) => MonthDay(time, IsKorean);

    /// <summary>The clock of a moment in 24 hours: 09:05, or 9:05.</summary>
    public static string Time(DateTime time) => Time(time, IsKorean);

    /// <summary>The day and the clock of a moment.</summary>
    public static string DayAndTime(DateTime time) => $"{Day(time)} {Time(time)}";

    /// <summary>The month, the day and the clock of a moment.</summary>
    public static string MonthDayAndTime(DateTime time) => $"{MonthDay(time)} {Time(time)}";

    /// <summary>From one day to another: 2030/07/05 ~ 2030/07/19, or 2030년 7월 5일 ~ 7월 19일 within a year.</summary>
    public static string Days(DateTime from, DateTime to) =>
        IsKorean && from.Year == to.Year ? $"{Day(from)} ~ {MonthDay(to)}" : $"{Day(from)} ~ {Day(to)}";

    /// <summary>
    /// The day of a moment, on a screen that writes its English days in a fixed form of its own (a letter's
    /// 2030.07.05); Korean days read as everywhere else.
    /// </summary>
    public static string Day(DateTime time, string english) =>
        IsKorean ? Day(time, korean: true) : time.ToString(english, CultureInfo.InvariantCulture);

    /// <summary>From one day to another, on a screen that writes its English days and the mark between them its own way.</summary>
    public static string Days(DateTime from, DateTime to, string english, string between) =>
        IsKorean ? Days(from, to) : $"{Day(from, english)}{between}{Day(to, english)}";

    /// <summary>
    /// A count of days, hours or minutes in a countdown: at least two digits in English (06d 04h 09m), as a
    /// countdown has always been written there, and unpadded in Korean, which counts in words (6일 4시간 9분).
    /// </summary>
    public static string Count(long count) =>
        IsKorean ? $"{count}" : count.ToString("00", CultureInfo.InvariantCulture);

    public static string Day(DateTime time, bool korean) =>
        korean
            ? $"{time.Year}년 {time.Month}월 {time.Day}일"
            : time.ToString("yyyy/MM/dd", CultureInfo.InvariantCulture);

    public static string MonthDay(DateTime time, bool korean) =>
        korean ? $"{time.Month}월 {time.Day}일" : time.ToString("MM/dd", CultureInfo.InvariantCulture);

    public static string Time(DateTime time, bool korean) =>
        time.ToString(korean ? "H:mm" : "HH:mm", CultureInfo.InvariantCulture);

    private static bool IsKorean => LocalizationSettings.Instance.IsKorean;
}
