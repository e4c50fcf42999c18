@music NAELI
@scene Village_Day
@overlay Rain
@sound RAIN
> On Friday it rains from dawn. The harvest has to be got in, and the whole village is out in it all day.
  | 금요일에는 새벽부터 비가 왔다. 추수를 미룰 수 없어 온 마을이 종일 빗속에서 일했다.
@overlay off
@scene Kitchen_Dusk
@cast Omra
Omra sigh voice: I'll just shut my eyes for a minute. Then I'm definitely... moths...
  | 딱 1분만 눈 붙일게요. 그러고 나서 꼭... 나방...
@cast
Tavi voice: Not asleep. Testing the table. | 안 자. 식탁 점검 중이야.
@cast Lume
Lume smile voice: Good morning, everyone! Oh. | 좋은 아침이에요, 여러분! 아.
@cast Lume
> She has brushed her cape, and set forty paper cups by the door.
  | 망토를 곱게 솔질한 그녀가 문간에 서 있다. 문 옆에는 종이컵 마흔 개가 놓여 있다.
Me: They've been carrying barley since five. I could wake them. | 다섯 시부터 보리를 날랐거든요. 깨울까요?
Lume neutral: No. I know what it is to be woken for somebody else's good time.
  | 아뇨. 남의 좋은 시간 때문에 깨는 게 어떤 건지 제가 알아요.
> She goes round the table and puts a tea towel over each pair of shoulders.
  | 그녀는 식탁을 돌며 어깨마다 마른 행주를 한 장씩 덮어 준다.
Lume smile: It's only cloud. You get used to it, in my work. The thing's still there behind it.
  | 그냥 구름이에요. 이 일을 하다 보면 익숙해져요. 그 뒤에는 여전히 있으니까.
Lume sad: I'll take the cups anyway. They're for balance. | 컵은 그래도 가져갈래요. 균형 잡는 용이니까.
