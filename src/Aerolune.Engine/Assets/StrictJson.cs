/*
 * Derives strict JSON options, under which unknown fields, duplicate properties and nulls in
 * non-nullable members fail.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Aerolune.Engine.Assets;

static class StrictJson
{
    /// <summary>
    /// Reusing one copy per options instance keeps its costly metadata cache.
    /// </summary>
    static readonly ConditionalWeakTable<JsonSerializerOptions, JsonSerializerOptions> Known = [];

    public static JsonSerializerOptions For(JsonSerializerOptions options) => Known.GetValue(options, lenient => new(lenient)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
    });
}
