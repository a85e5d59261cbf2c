/*
 * Checks that TerminalText.Escape keeps printable text, Hindi included, and spells out characters
 * that could steer a terminal.
 */
using Shahar.Host;

namespace Shahar.Game.Tests.Automation;

public class TerminalTextTests
{
    /// <summary>
    /// Codes such as 0x9b take two hex digits; U+202E takes braces.
    /// </summary>
    [Theory]
    [InlineData("plain text, Hindi: नमस्ते", "plain text, Hindi: नमस्ते")]
    [InlineData("\u001b[2J\u001b[H", "\\x1b[2J\\x1b[H")]
    [InlineData("two\nlines\r", "two\\x0alines\\x0d")]
    [InlineData("c1 \u009b31m", "c1 \\x9b31m")]
    [InlineData("flip \u202eevil", "flip \\u{202e}evil")]
    public void Control_characters_are_written_out(string text, string printed) =>
        Assert.Equal(printed, TerminalText.Escape(text));
}
