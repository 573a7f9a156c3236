/*
 * Checks that NumberText formats and parses floats by the culture it is given, and what it returns
 * for text that is no number.
 */
using System.Globalization;
using BurgerShop.Platform;

namespace BurgerShop.Tests.Platform;

public class NumberTextTests
{
    /// <summary>
    /// Seven significant digits leave no room for the fraction of 1234567.8, which rounds to
    /// 1234568.
    /// </summary>
    [Theory]
    [InlineData("en-US", 20f, "20")]
    [InlineData("en-US", 18.6f, "18.6")]
    [InlineData("tr-TR", 18.6f, "18,6")]
    [InlineData("de-DE", 1.2f, "1,2")]
    [InlineData("en-US", 19.71f, "19.71")]
    [InlineData("en-US", 1234567.8f, "1234568")]
    [InlineData("tr-TR", -6.01f, "-6,01")]
    public void Floats_read_in_the_general_format_with_seven_digits(string culture, float value, string expected) =>
        Assert.Equal(expected, new NumberText(CultureInfo.GetCultureInfo(culture)).Format(value));

    /// <summary>
    /// In en-US the comma is a group separator and is skipped, so "0,1" reads as 01, which is 1.
    /// </summary>
    [Theory]
    [InlineData("en-US", "0,1", 1f)]
    [InlineData("tr-TR", "0,1", 0.1f)]
    [InlineData("de-DE", "0,1", 0.1f)]
    [InlineData("en-US", "0.2", 0.2f)]
    public void Parsing_follows_the_device_format(string culture, string text, float expected)
    {
        Assert.True(new NumberText(CultureInfo.GetCultureInfo(culture)).TryParse(text, out var v));
        Assert.Equal(expected, v);
    }

    [Fact]
    public void Text_that_is_no_number_parses_as_zero()
    {
        var n = new NumberText(CultureInfo.InvariantCulture);
        Assert.False(n.TryParse("abc", out _));
        // Parse gives zero on empty text instead of throwing.
        Assert.Equal(0f, n.Parse(""));
    }
}
