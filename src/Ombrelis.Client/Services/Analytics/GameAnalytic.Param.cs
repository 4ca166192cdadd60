/*
 * Holds a named analytics value whose constructors fill the name and one of three value fields,
 * leaving the other two at zero or empty text.
 */
namespace Ombrelis.Services;

public static partial class GameAnalytic
{
    /// <summary>One named parameter of a report, holding a whole number, a text or a fraction.</summary>
    public sealed class Param
    {
        public string ParamName = "";
        public int ValueInt;
        public string ValueString = "";
        public double ValueDouble;

        /// <summary>
        /// The enum member's own name becomes the parameter name, so renaming the member changes
        /// what is reported.
        /// </summary>
        public Param(AnalyticParam name, int value) => (ParamName, ValueInt) = ($"{name}", value);

        public Param(AnalyticParam name, string value) => (ParamName, ValueString) = ($"{name}", value);

        public Param(string name, int value) => (ParamName, ValueInt) = (name, value);

        public Param(string name, string value) => (ParamName, ValueString) = (name, value);

        public Param(string name, double value) => (ParamName, ValueDouble) = (name, value);
    }
}
