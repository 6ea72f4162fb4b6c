namespace Zorvik;

/// <summary>The game's scenes. <see cref="Main"/> stays loaded; every other one is a screen that is laid over it.</summary>
public static class SceneNames
{
    public const string Main = "Main";
    public const string Menu = "UI_Hauptmenu";
    public const string Table = "UI_Game";
    public const string Setup = "UI_Game_Setup";
    public const string Result = "UI_Game_Result";
    public const string Tournament = "UI_Tournament";
    public const string Settings = "UI_Settings";
    public const string Profile = "UI_Profil";
    public const string Statistics = "UI_Statistic";
    public const string Rules = "UI_Manual";
    public const string Info = "UI_Info";
    public const string Invite = "UI_Invite";
    public const string Alert = "UI_PopupAlert";
    public const string Gameover = "UI_PopupGameover";
    public const string Notice = "UI_PopupInfo";
    public const string Trouble = "UI_Trouble";

    /// <summary>The scenes that lie over a screen without being one.</summary>
    public static bool IsPopup(string scene) => scene is Alert or Gameover or Notice or Trouble;
}
