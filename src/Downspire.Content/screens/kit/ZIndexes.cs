namespace Downspire.Content;

/// <summary>The order of the screens, from the back. A screen may use the depth up to the next one for its own parts.</summary>
public static class ZIndexes
{
    public const int Tutorial = 10;
    public const int Combo = 20;
    public const int Items = 30;
    public const int PauseButton = 40;
    public const int StoreItem = 50;
    public const int ItemGet = 60;
    public const int Message = 80;
    public const int ThankYou = 90;
    public const int Start = 100;
    public const int Pause = 120;
    public const int Missions = 140;
    public const int SaveMe = 160;
    public const int Lose = 180;
    public const int Stats = 200;
    public const int LoseMissions = 220;
    public const int Wheel = 240;
    public const int Gallery = 260;
    public const int CharacterDetails = 276;
    public const int RateUs = 300;
    public const int Settings = 320;
    public const int SecretSettings = 340;
    public const int Notice = 360;
    public const int CutsceneFrame = 380;
    public const int Loading = 390;
    public const int Splash = 400;
    public const int ConfirmExit = 420;
    public const int Compliance = 440;
    public const int Topmost = 460;
}
