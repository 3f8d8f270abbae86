/*
 * Lists the languages Translation.In chooses between; English, being zero, is the default.
 */
namespace Grimlet.Engine;

public enum Language
{
    English,
    Spanish,
}
