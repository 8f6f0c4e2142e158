// The gradient, the sun or the moon and stars, and a sheet of clouds.

VARYING vec3 sight;

#ifdef VERTEX
layout(location = 0) in vec2 corner;
uniform vec3 forward, right, up;

void main()
{
    gl_Position = vec4(corner, 1.0, 1.0);
    sight = forward + right * corner.x + up * corner.y;
}
#else
uniform sampler2D picture; // the clouds' thickness in red, and in green how far a point is on a cloud's bright side
uniform vec3 zenith, sunColour, cloudColour, cloudShade;
uniform vec3 clouds;       // their drift, and the thickness at which they begin
out vec4 pixel;

#ifdef NIGHT
float stars(vec3 direction)
{
    vec2 place = direction.xz / (1.0 + abs(direction.y)) * 70.0;
    vec3 dice = fract(floor(place).xyx * vec3(0.1031, 0.1030, 0.0973));
    dice += dot(dice, dice.yxz + 33.33);
    dice = fract((dice.xxy + dice.yzz) * dice.zyx);
    vec2 offset = fract(place) - 0.2 - 0.6 * dice.xy;
    float brightness = saturate(dice.z * 3.0 - 2.0);
    return saturate(1.0 - dot(offset, offset) * 90.0) * brightness * brightness;
}

float disc(vec3 direction)
{
    vec3 offset = direction - toSun, bite = offset - normalize(vec3(toSun.z, 0.3, -toSun.x)) * 0.026;
    return saturate((0.0013 - dot(offset, offset)) * 9000.0) * (0.12 + 0.88 * saturate((dot(bite, bite) - 0.0011) * 3500.0));
}
#else
float disc(vec3 direction) { return saturate((dot(direction, toSun) - 0.99935) * 5000.0); }
#endif

void main()
{
    vec3 direction = normalize(sight);
    float height = max(direction.y, 0.0);
    float low = 1.0 - height;
    low *= low;
    vec3 shown = mix(zenith, fogColour, low * low);

    // Everything else fades out at the horizon, which must match the fog exactly.
    float aloft = saturate(height * 7.0);
    float halo = 1.0 / (1.0 + (1.0 - dot(direction, toSun)) * 45.0);
    float body = disc(direction) * saturate(height * 40.0);
#ifdef NIGHT
    shown += sunColour * (halo * halo * 0.2 * aloft) + stars(direction) * aloft * (1.0 - halo);
#else
    shown = mix(shown, sunColour, halo * 0.8 * aloft);
#endif
    shown = mix(shown, sunColour * 0.4 + 0.7, body);

    vec2 cloud = texture(picture, direction.xz / (height + 0.22) * 0.2 + clouds.xy).rg;
    float cover = smoothstep(0.0, 0.2, cloud.r - clouds.z) * aloft * 0.92;
    shown = mix(shown, mix(cloudShade, cloudColour, saturate(cloud.g + halo * 0.5)), cover * (1.0 - body * 0.6));

    // Interleaved noise of less than a step hides the bands of a slow gradient.
    float grain = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    pixel = vec4(shown + grain * aloft / 255.0, glowMark(body * (1.0 - cover) * 0.6));
}
#endif
