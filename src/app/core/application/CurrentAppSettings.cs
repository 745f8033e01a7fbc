namespace MorrowGate;

/// <summary>Gives each run its settings. It stands outside the record, whose every property the settings reader visits.</summary>
public static class CurrentAppSettings
{
    extension(AppSettings)
    {
        /// <summary>The settings of the current run.</summary>
        public static AppSettings Current
        {
            get => Runtime.Current.Local<Slot>().Settings;
            set => Runtime.Current.Local<Slot>().Settings = value;
        }
    }

    private sealed class Slot
    {
        public AppSettings Settings { get; set; } = new();
    }
}
