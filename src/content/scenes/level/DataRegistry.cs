namespace Velmora.Content.Scenes;

/// <summary>Every counter that the game raises has an entry, or each raise logs an error.</summary>
internal static class DataRegistry
{
    public static CProductSpecificDataRegistryManager Build() => new()
    {
        CommonEntries = [.. Enum.GetValues<EDataId>().Select(id => new CCommonDataEntry { DataId = id, LinkedMissionClass = (int)id })],
        Entries =
        [
            .. Enum.GetValues<EProductSpecificDataId>()
                .Where(id => id > EProductSpecificDataId.ProductSpecificDataIdStart)
                .Select(id => new CProductSpecificDataEntry { DataId = id, LinkedMissionClass = (EMissionClass)(int)id }),
        ],
    };
}
