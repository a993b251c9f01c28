namespace Downspire.Content;

public enum Icon
{
    // White symbols, for buttons.
    Play,
    Pause,
    Restart,
    Settings,
    Back,
    Next,
    Skip,
    Close,
    Tick,
    Exit,
    Leaderboard,
    Pad,
    Music,
    MusicOff,
    Sound,
    SoundOff,
    Clock,
    Page,

    // Things in colours of their own.
    Lock,
    Crown,
    Wheel,
    Video,
    Heart,
    Firefly,
    Gem,
    Star,
    Trophy,
    Gift,
    Warning,
    Pumpkin,
    GreenTick,
    Sparkle,

    // Hints for the controls. The hand's fingertip is at (-0.1, 0.45).
    Hand,
    KeyUp,
    KeyDown,
    KeyLeft,
    KeyRight,
}
