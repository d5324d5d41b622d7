/*
 * Checks how a number of seconds is written as a short duration, including zero, negative and
 * undefined input.
 */
namespace Starwhisker.Client.Tests;

public sealed class TimeFormatTests
{
    /// <summary>
    /// The dynamic form keeps two neighbouring units even if the second is zero: 86,460 s is a day
    /// and a minute, so "1D 0H". The other form skips zeros: 3605 s gives "1H 05S".
    /// </summary>
    [Theory]
    [InlineData(3725, false, true, "1H 02M 05S")]
    [InlineData(90_061, false, true, "1D 1H 01M")]
    [InlineData(3600, false, true, "1H")]
    [InlineData(3605, false, true, "1H 05S")]
    [InlineData(59.9f, false, true, "59S")]
    [InlineData(0, false, true, "0S")]
    [InlineData(691_230, false, false, "1W 1D")]
    [InlineData(-1, false, true, "")]
    [InlineData(3725, true, true, "1H 2M")]
    [InlineData(86_460, true, true, "1D 0H")]
    [InlineData(125, true, true, "2M 5S")]
    [InlineData(125, true, false, "2M")]
    [InlineData(45, true, false, "0")]
    [InlineData(float.NaN, true, true, "00:00")]
    public void A_duration_is_written_in_its_largest_units(float seconds, bool isDynamic, bool withSeconds, string expected)
    {
        using var host = new TestHost(TestHost.ShippedContent);

        Assert.Equal(expected, TimeFormat.Format(seconds, isDynamic, withSeconds: withSeconds), ignoreCase: true);
    }
}
