uniform vec4 rimColor;
uniform sampler2D picture;

in vec4 litColor;
#ifdef TOON
in vec3 shadedColor;
in vec2 lightAndRim;
#endif
#ifdef TEXTURED
in vec2 texel;
#endif
out vec4 pixel;

void main()
{
    pixel = litColor;
#ifdef TOON
    vec2 steps = clamp(lightAndRim, 0.0, 1.0);
    pixel.rgb = mix(shadedColor, litColor.rgb, steps.x) + rimColor.rgb * steps.y;
#endif
#ifdef BLENDED
    pixel.rgb *= pixel.a;
#endif
#ifdef TEXTURED
    pixel *= texture(picture, texel);
#endif
}
