namespace Tillbrook.Game.Events.Configuration;

/// <summary>A record of the configuration that its tables look up by <see cref="Id"/>.</summary>
public interface IConfigWithId
{
    int Id { get; set; }
}
