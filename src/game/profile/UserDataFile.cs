namespace Selvanto;

/// <summary>The player record's save file. Whatever goes wrong, it never gives up the only good record.</summary>
internal sealed class UserDataFile
{
    private const string PATH = GameDataFilePath.USER_DATA;

    /// <summary>The record as this run last read or wrote it; null until it has done either.</summary>
    private string? m_storedText;

    /// <summary>The saved record, or null when there is none to be had. A damaged file is set aside.</summary>
    public UserDataModel? Load()
    {
        UserDataModel? record = null;
        if (SaveFiles.Exists(PATH) && TryTwice(() => record = Read()) && record is null)
        {
            DataFolder.SetAside(PATH);
        }

        m_storedText = record is null ? null : Json.Write(record);
        return record;
    }

    public bool Holds(UserDataModel record) => Json.Write(record) == m_storedText;

    /// <summary>Replaces the file, or leaves it as it was.</summary>
    public void Save(UserDataModel record)
    {
        var text = Json.Write(record);
        if (MakeWayFor(record) && TryTwice(() => SaveFiles.Save(PATH, text, SVGameConfig.SaveSetting)))
        {
            m_storedText = text;
        }
    }

    private static UserDataModel? Read() =>
        Json.ReadOrNull<UserDataModel>(SaveFiles.Read(PATH, SVGameConfig.SaveSetting));

    private static bool TryTwice(Action operation) => DataFolder.Try(operation) || DataFolder.Try(operation);

    /// <summary>
    /// A file that this run has not read was locked at the start, or another copy of the game has written it since.
    /// It gives way only to a record that has got further, and is kept under another name if it still cannot be read.
    /// </summary>
    private bool MakeWayFor(UserDataModel record)
    {
        if (m_storedText is not null || !SaveFiles.Exists(PATH))
        {
            return true;
        }

        UserDataModel? found = null;
        TryTwice(() => found = Read());
        return record.Level > (found ?? new UserDataModel()).Level && (found is not null || DataFolder.SetAside(PATH));
    }
}
