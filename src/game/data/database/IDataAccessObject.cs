namespace Tarlo.Data;

/// <summary>A record: one row of a table, compared by identity.</summary>
public interface IDataAccessObject;
