namespace Selvanto;

/// <summary>The player record's save file. Whatever goes wrong, it never gives up the only good record.</summary>
internal sealed class UserDataFile
{
    private const string PATH = GameDataFilePath.USER_DATA;

    /// <summary>The record as this run last read or wrote it; null until it has done either.</summary>
    private string? m_storedText;

    /// <summary>
    /// Turns a new record into text and forgets it. The first record written in a run teaches the writer its fields,
    /// which would hold up the frame that first saves, such as one that opens an ad; a background load of the board
    /// calls this first.
    /// </summary>
    public static void Prepare() => _ = Json.Write(new UserDataModel { ListHighScore = [new()] });

    /// <summary>
    /// The saved record, or null when there is none to be had. A damaged file is set aside. One that will not open
    /// stays where it is, because it may only be locked.
    /// </summary>
    public UserDataModel? Load()
    {
        var record = Read(out var isDamaged);
        if (isDamaged)
        {
            DataFolder.SetAside(PATH);
        }

        m_storedText = record is null ? null : Json.Write(record);
        return record;
    }

    public bool Holds(UserDataModel record) => Json.Write(record) == m_storedText;

    /// <summary>
    /// Replaces the file, or leaves it as it was and the record unsaved, for the next save to write. A failed write is
    /// tried once more, and only then counts as progress lost.
    /// </summary>
    public void Save(UserDataModel record)
    {
        var text = Json.Write(record);
        if (MakeWayFor(record) && DataFolder.TrySaveProgress(() => Write(text)))
        {
            m_storedText = text;
        }
    }

    private static UserDataModel? Read(out bool isDamaged)
    {
        string? text = null;
        var hasOpened = SaveFiles.Exists(PATH)
            && DataFolder.Try(() => text = SaveFiles.Read(PATH, SVGameConfig.SaveSetting));
        var record = Json.ReadOrNull<UserDataModel>(text);
        isDamaged = hasOpened && record is null;
        return record;
    }

    private static void Write(string text)
    {
        if (!DataFolder.Try(() => SaveFiles.Save(PATH, text, SVGameConfig.SaveSetting)))
        {
            SaveFiles.Save(PATH, text, SVGameConfig.SaveSetting);
        }
    }

    /// <summary>
    /// A file that this run does not know was locked at the start, or another copy of the game has written it since.
    /// It gives way only to a record that has got further, and is kept under another name if it cannot be read.
    /// </summary>
    private bool MakeWayFor(UserDataModel record)
    {
        if (Read(out _) is { } found)
        {
            return Holds(found) || record.Level > found.Level;
        }

        var isUnknown = m_storedText is null && SaveFiles.Exists(PATH);
        return !isUnknown || (record.Level > new UserDataModel().Level && DataFolder.SetAside(PATH));
    }
}
