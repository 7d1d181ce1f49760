namespace Xiangqi.Game.Ui.Popups;

/// <summary>The leave and resign dialogs and the settings panel of the in-game screen as built.</summary>
public sealed record GameDialogs(View_left Leave, View_renshu Resign, View_set Settings);
