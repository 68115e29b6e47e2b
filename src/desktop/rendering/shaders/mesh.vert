layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in float emissive;
layout(location = 5) in int bone;

uniform mat4 viewProjection;
uniform mat4 model;
uniform mat4 bones[32];
uniform mat4 corners;
uniform vec4 tint;
uniform vec4 addColor;
uniform vec4 toLight;
uniform vec4 toEye;
uniform vec4 lightColor;
uniform vec4 shadeColor;
uniform vec4 outlineSize;
uniform vec4 wind;

// All that can be is worked out here, and handed on in few vectors: in software each costs every triangle and pixel.
#if defined(TOON)
out vec4 litAndLight;
out vec4 shadedAndRim;
#elif !defined(OUTLINE)
out vec4 paint;
#endif
#if defined(TOON) && defined(BLENDED)
out float opacity;
#endif
#ifdef TEXTURED
out vec2 texel;
#endif
#ifdef HOLES
out vec2 heightAndShell;
// Where on the screen the front of the round part under this point lies, from here, and its window depth.
out vec3 toFront;
#endif

void main()
{
    vec4 point = vec4(position, 1.0);
    vec4 facing = vec4(normal, 0.0);
#ifdef SKINNED
    mat4 skin = bones[bone];
    point = skin * point;
    facing = skin * facing;
#endif
    vec4 placed = model * point;
#ifdef SWAY
    // Two slow waves out of step, and a phase from the place, so that a field of plants never moves as one.
    float phase = dot(placed.xy, vec2(0.23, 0.17));
    float gust = sin(wind.x * 1.1 + phase) * 0.7 + sin(wind.x * 2.3 + phase * 1.9) * 0.3;
    placed.xy += wind.yz * (uv.x * gust);
#endif
    gl_Position = viewProjection * placed;
    vec3 n = (model * facing).xyz;
    n *= inversesqrt(max(dot(n, n), 1e-12));
#ifdef HOLES
    heightAndShell = vec2(-placed.z, emissive);
    vec4 front = viewProjection * vec4(placed.xyz + (toEye.xyz - n) * uv.y, 1.0);
    toFront = vec3(front.xy / front.w - gl_Position.xy / gl_Position.w, front.z / front.w * 0.5 + 0.5);
#endif
    vec4 base = color * tint;

#if defined(OUTLINE)
    vec2 outwards = (viewProjection * vec4(n, 0.0)).xy / outlineSize.xy;
    gl_Position.xy += outwards * inversesqrt(max(dot(outwards, outwards), 1e-12)) * outlineSize.xy * gl_Position.w;
    // Sunk a little, so that small features keep their colour instead of drowning in their own outlines.
    vec4 sunk = viewProjection * (placed - vec4(toEye.xyz, 0.0) * 0.16 * length(model[0].xyz));
    gl_Position.z = sunk.z / sunk.w * gl_Position.w;
#elif defined(TOON)
    float light = dot(n, toLight.xyz);
    litAndLight.rgb = base.rgb * mix(lightColor.rgb * (0.9 + 0.14 * light), vec3(1.0), emissive) + addColor.rgb;
    litAndLight.w = (light - 0.22) * 14.0;
    shadedAndRim.rgb = base.rgb * mix(shadeColor.rgb, vec3(1.0), emissive) + addColor.rgb;
    shadedAndRim.w = (0.36 - dot(n, toEye.xyz)) * 12.0 + min(light, 0.0) * 6.0;
#ifdef BLENDED
    opacity = base.a;
#endif
#elif defined(GHOST)
    float edge = 1.0 - abs(dot(n, toEye.xyz));
    paint = vec4(tint.rgb + edge * 0.35 + addColor.rgb, tint.a * (0.3 + 1.4 * edge * edge));
#elif defined(GRADIENT)
    paint = corners * color * tint;
#else
    paint = vec4(base.rgb + addColor.rgb, base.a);
#endif
#ifdef TEXTURED
    texel = vec2(uv.x, 1.0 - uv.y);
#endif
}
