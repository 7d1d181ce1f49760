/*
 * Checks a text field through simulated taps, typing and keys. Input reaches the field only while
 * it has focus, and Return, a tap elsewhere or deactivation ends the edit. Two logs keep changes
 * apart from ended edits, so the tests can count the notifications as well as compare the text.
 */
using System.Numerics;
using Xiangqi.Platform.Input;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Testing;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Platform.Tests.Widgets;

public sealed class InputFieldTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly InputField _field;
    private readonly List<string> _changes = [];
    private readonly List<string> _ends = [];

    public InputFieldTests()
    {
        _field = new Node("name") { Size = new Vector2(300, 60) }.AddComponent<InputField>();
        _field.OnValueChanged.AddListener(_changes.Add);
        _field.OnEndEdit.AddListener(_ends.Add);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TapFocuses_TypingChineseEditsAtTheCaret_ReturnEndsTheEdit()
    {
        Assert.True(_host.Tap(_field.Node));
        Assert.True(_field.IsFocused);

        _host.Type("象棋");
        // Moves the caret between the two typed characters, so the next text goes in there and not
        // at the end. Each Type call reports one change, however many characters it brings.
        _host.Key(KeyCode.LeftArrow);
        _host.Type("中国");
        _host.Key(KeyCode.Return);

        Assert.Equal("象中国棋", _field.Text);
        Assert.Equal(["象棋", "象中国棋"], _changes);
        Assert.Equal(["象中国棋"], _ends);
        Assert.False(_field.IsFocused);
    }

    [Fact]
    public void Typing_WithoutFocus_OrIntoAHiddenField_ChangesNothing()
    {
        _host.Type("abc");
        _host.Tap(_field.Node);
        _field.Node.SetActive(false);
        _host.Type("abc");

        Assert.Equal(string.Empty, _field.Text);
        // The single empty entry comes from hiding the focused field, which ends its edit although
        // nothing was typed.
        Assert.Equal([string.Empty], _ends);
    }

    /// <summary>
    /// The limit counts what a reader sees as one character: the thumb with its skin tone is four
    /// UTF-16 units but counts as one. With limit 3 the control character is dropped and "c" no
    /// longer fits. Limit 0 means no limit.
    /// </summary>
    [Theory]
    [InlineData(4, "abcdef", "abcd")]
    [InlineData(2, "棋手名字", "棋手")]
    [InlineData(3, "a👍🏽b\u0007c", "a👍🏽b")]
    [InlineData(0, "line\nbreak\ttab", "linebreaktab")]
    public void TypedText_HonoursTheLimitInCharacters_AndDropsControlCharacters(int limit, string typed, string expected)
    {
        _field.CharacterLimit = limit;
        _field.Focus();

        _host.Type(typed);

        Assert.Equal(expected, _field.Text);
    }

    [Fact]
    public void BackspaceAndDelete_RemoveWholeCharacters()
    {
        _field.Text = "王👍🏽车";
        _field.Focus();
        // Focus leaves the caret at the end, so one step left puts it just after the emoji.
        // Backspace must take the whole emoji, since removing one UTF-16 unit would leave broken
        // text.
        _host.Key(KeyCode.LeftArrow);
        _host.Key(KeyCode.Backspace);
        Assert.Equal("王车", _field.Text);

        _host.Key(KeyCode.Home);
        _host.Key(KeyCode.Delete);
        Assert.Equal("车", _field.Text);
    }

    [Fact]
    public void TapElsewhere_EndsTheEdit()
    {
        _field.Focus();
        _host.Type("x");

        // The field is 60 high around the centre, so a tap at y 500 misses it.
        _host.TapAt(0, 500);

        Assert.False(_field.IsFocused);
        Assert.Equal(["x"], _ends);
    }
}
