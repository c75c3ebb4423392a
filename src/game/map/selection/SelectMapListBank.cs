/// <summary>The entries of the map carousel.</summary>
public sealed class SelectMapListBank
{
    IReadOnlyList<UserMap> _userMapList = [];

    /// <summary>
    /// Keeps the given list; a position in it is the content ID that the boxes pass around.
    /// </summary>
    public void InitContent(IReadOnlyList<UserMap> userMapList) => _userMapList = userMapList;

    public UserMap GetListContent(int index) => _userMapList[index];

    public int GetListLength() => _userMapList.Count;
}
