namespace Grimlet.Desktop;

/// <summary>The desktop's forms of the outside services. None of them opens a network connection.</summary>
public static class DesktopServices
{
    /// <summary>
    /// Gives the running world its storage and services. The caller keeps the folder open until the world is disposed of.
    /// </summary>
    /// <exception cref="DataFolderException">The saved game cannot be read.</exception>
    public static void Install(DataFolder folder, IDevice device)
    {
        // Opened first and so closed first, which lets a failure of the last save reach the error file.
        Preferences.Open(folder);
        World.Current.System<ErrorFile>().WriteTo(folder);
        Services.Folder = folder;
        Services.Device = device;
        Services.Analytics = new LocalAnalytics(folder);
        Services.Reminders = new LocalReminders(folder);
        Services.Ads = LastingObjects.Start(new LocalAds());
        Services.Store = LastingObjects.Start(new LocalStore(folder));
    }
}
