uniform sampler2D picture;
uniform sampler2D depths;
uniform vec4 tint;
uniform vec4 strength;

in vec2 place;
out vec4 pixel;

void main()
{
    float fromMiddle = dot(place, place) * 0.5;
#if defined(SCENERY)
    pixel = texelFetch(picture, ivec2(gl_FragCoord.xy), 0);
    gl_FragDepth = texelFetch(depths, ivec2(gl_FragCoord.xy), 0).r;
#elif defined(VIGNETTE)
    float cover = min(fromMiddle * fromMiddle * 2.4 * strength.x, 1.0) * tint.a;
    pixel = vec4(tint.rgb * cover, cover);
#else
    // Scaled so that no pixel is fetched from beyond the picture's edge.
    vec2 bent = place * (1.0 + strength.x * 0.5 * fromMiddle) / (1.0 + max(strength.x, 0.0) * 0.5);
    pixel = texture(picture, bent * 0.5 + 0.5);
#endif
}
