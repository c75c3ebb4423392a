namespace ZUB.Views;

/// <summary>Shows the log above the game. It opens by the key left of 1, or by a tab at the edge that turns red on an error.</summary>
public sealed partial class DebugConsole : Component
{
    // Enough for an exception and the top of its stack; log.txt has the rest.
    const int LongestLine = 600;

    readonly List<Label> _rows = [];
    SceneObject _window = null!;
    ScrollView _list = null!;
    Image _tab = null!;
    int _shownVersion = -1;

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Backquote))
        {
            Toggle();
        }

        var history = LogHistory.Current;
        _tab.Color = history.ErrorCount > 0 ? ErrorTabColor : ButtonColor;
        if (_window.IsActive && _shownVersion != history.Version)
        {
            _shownVersion = history.Version;
            Show(history.Lines());
        }
    }

    void Toggle()
    {
        _tab.SetActive(_window.IsActive);
        _window.SetActive(!_window.IsActive);
    }

    void Show(LogHistory.Line[] lines)
    {
        var followsEnd = _list.Offset >= _list.MaxOffset - 1;
        while (_rows.Count < lines.Length)
        {
            _rows.Add(AddRow(_list.Content));
        }

        for (var i = 0; i < _rows.Count; i++)
        {
            _rows[i].SetActive(i < lines.Length);
            if (i < lines.Length)
            {
                var ((level, message), times) = lines[i];
                var text = message.Length > LongestLine ? message[..LongestLine] + "..." : message;
                _rows[i].Text = (times > 1 ? $"({times}x) " : "") + text.ReplaceLineEndings("\n");
                _rows[i].Color = ColorOf(level);
            }
        }

        Layout.Flush();
        if (followsEnd)
        {
            _list.ScrollTo(_list.MaxOffset);
        }
    }
}
