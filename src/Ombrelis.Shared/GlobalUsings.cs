global using Ombrelis.Core;
global using Ombrelis.Model;
