global using Header = System.Collections.Generic.KeyValuePair<string, object?>;
