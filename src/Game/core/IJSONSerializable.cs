using System.Text.Json.Nodes;

namespace Game.Core;

/// <summary>Something that can write its state as a JSON value and take such a value back.</summary>
public interface IJSONSerializable
{
    JsonNode? Serialize();

    void Deserialize(JsonNode? input);
}
